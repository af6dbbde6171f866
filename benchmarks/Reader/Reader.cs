/*
 * Runs a subclass's visit as a routine inside the app and reports figures on standard error.
 * OnStart flattens the nested sequences of Steps into one, lazily, so a step's code runs only once
 * the waits before it are over.
 */
using VavaVerevu;
using VudaZiduz;

namespace Benchmarks;

/// <summary>Waits for the book, pays it a visit and ends the app.</summary>
abstract class Reader : Behaviour
{
    protected static Player Player => Player.instance!;

    /// <summary>
    /// Without a player the first pattern fails, and the rest is not evaluated.
    /// </summary>
    static bool IsSettled =>
        Player is { Loaded: true, busy: false, loading: false, assetsManager.Loading: false }
        && Player.flipBook is not { processing: true }
        && !SingleStore.instance!.IsLoadingScreenVisible;

    protected abstract IEnumerable<IEnumerable<Wait>> Visit();

    protected static IEnumerable<Wait> Settle() => Wait.Until(() => IsSettled, then: null);

    /// <summary>Opens a scene or a popup, and waits until it is there.</summary>
    protected static IEnumerable<Wait> Open(Scene scene)
    {
        // This is no iterator: the switch begins when Open is called, not when its waits are
        // enumerated.
        var opened = false;
        if (scene.popup is null)
            Player.SwitchToScene(scene, () => opened = true);
        else
            Player.ShowPopup(scene, () => opened = true);
        return Wait.Until(() => opened && IsSettled, then: null);
    }

    /// <summary>
    /// ReaderRun splits the line at spaces and expects three parts, so a name must not contain one.
    /// </summary>
    protected static void Tell(string name, long figure) =>
        Console.Error.WriteLine($"figure {name} {figure}");

    protected override void OnStart() => StartRoutine(Steps().SelectMany(step => step));

    IEnumerable<IEnumerable<Wait>> Steps()
    {
        yield return Settle();
        foreach (var step in Visit())
            yield return step;
        Console.Error.WriteLine("done");
        Application.Quit();
    }
}
