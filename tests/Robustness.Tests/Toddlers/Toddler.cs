using Engine.UI;
using VavaVerevu;

namespace Robustness.Tests;

/// <summary>Small hands that never wait for anything to finish.</summary>
sealed class Toddler(TestApp app, Random random)
{
    static readonly int[] oddSides = [1, 2, 3, 17, 64, 199, 333, 601, 1279, 3000];

    /// <summary>The widest or highest that the window is made.</summary>
    public int LargestSide { get; init; } = int.MaxValue;

    /// <summary>Does one thing with a finger.</summary>
    public void Touch() => random.Pick(Tap, Tap, Tap, Tap, Tap, Drum, Drag, Drag, Scribble, TurnByHand)();

    /// <summary>Does one thing with a finger, the window or the keyboard, or stares for a while.</summary>
    public void Act()
    {
        if (random.OneIn(12))
            Meddle();
        else
            Touch();
        app.Step(random.OneIn(8) ? random.Next(180) : random.Next(15));
    }

    void Tap()
    {
        app.Press(Aim());
        app.Step(random.OneIn(10) ? random.Next(40) : 0);
        app.Release();
    }

    /// <summary>Several taps on one spot, faster than the frames.</summary>
    void Drum()
    {
        var (spot, taps) = (Aim(), random.Next(2, 5));
        for (var i = 0; i < taps; i++)
        {
            app.InputQueue.Press(spot);
            app.InputQueue.Release(spot);
        }
        app.Step(2 * taps);
    }

    void Drag() => Stroke(Aim(), random.OneIn(8) ? Anywhere() * 3 - Screen.Size : Aim());

    void Scribble() => Stroke(Aim(), Anywhere(), Aim(), Anywhere());

    /// <summary>From the outer part of one page, some of the way or all the way to the other.</summary>
    void TurnByHand()
    {
        var reach = random.Pick(-1, 1, 1) * random.Between(0.38f, 0.6f) * Screen.Height;
        var middle = Screen.Size * new Vector2(0.5f, random.Between(0.25f, 0.75f));
        Stroke(middle + new Vector2(reach, 0), middle + new Vector2(reach * random.Between(-1.2f, 0.5f), 0));
    }

    void Stroke(Vector2 from, params Vector2[] way)
    {
        app.Press(from);
        foreach (var point in way)
        {
            app.Move(point, frames: random.Next(1, 12));
            if (random.OneIn(15))
                Meddle();
        }
        app.Release();
    }

    void Meddle() => random.Pick(Resize, Minimise, Escape, Escape, Stall)();

    void Resize()
    {
        var (width, height) = random.OneIn(2)
            ? (random.Pick(oddSides), random.Pick(oddSides))
            : random.Pick((1024, 768), (1280, 720), (720, 1280));
        var shrink = Math.Min(1, (float)LargestSide / Math.Max(width, height));
        Screen.Resize((int)(width * shrink), (int)(height * shrink));
    }

    void Minimise()
    {
        app.World.SetPaused(true);
        app.World.SetPaused(false);
    }

    /// <summary>Outside a popup the key is the way to quit.</summary>
    void Escape()
    {
        if (app.Player.GetCurrentPopup() is not null)
            app.Key(Key.Escape);
    }

    /// <summary>The machine is busy elsewhere, and one frame takes very long.</summary>
    void Stall() => app.Step(secondsEach: random.Between(0.1f, 5));

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Mostly at something that can be touched.</summary>
    Vector2 Aim()
    {
        var window = new Rect(Vector2.Zero, Screen.Size);
        List<Vector2> things = random.OneIn(4) ? [] : [.. Things().Where(window.Contains)];
        return things is [] ? Anywhere() : random.Pick(things);
    }

    IEnumerable<Vector2> Things()
    {
        var popup = app.Player.GetCurrentPopup();
        foreach (var thing in SceneObject.FindAll<Behaviour>())
        {
            if (thing is Graphic { Enabled: true, RaycastTarget: true } graphic)
                yield return graphic.Rect.ScreenCenter();
            else if (
                thing is Collider { Enabled: true } collider
                && collider.Object.GetAbove<Scene>() is { } scene
                && (popup is null || scene == popup || scene.IsPopupFrame)
                && (scene.sceneCamera?.renderCamera ?? Camera.Main) is { } camera
            )
                yield return camera.WorldToScreenPoint(collider.Bounds.Center).XY();
        }
    }
}
