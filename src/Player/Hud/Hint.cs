using Engine.UI;

namespace VavaVerevu;

/// <summary>
/// The banner that slides in with a short text. It hangs by its top edge from the top of its canvas, and all
/// lengths are the canvas's units.
/// </summary>
public sealed partial class Hint : Behaviour
{
    public enum Position
    {
        Top,
        Bottom,
    }

    const float SLIDE_SECONDS = 0.5f;
    const float FADE_IN_SECONDS = 0.25f;
    const float FADE_OUT_SECONDS = 0.1f;

    /// <summary>Between the standing banner and the screen's edge.</summary>
    const float MARGIN = 100;
    const float FROM_TOP = 1250;
    const float FROM_BOTTOM = -1600;
    const float OUT_AT_TOP = 150;
    const float OUT_AT_BOTTOM = -2000;
    const float FONT_SCALE = 2.25f;
    const int DEFAULT_WIDTH = 50;
    const int DEFAULT_HEIGHT = 10;

    static readonly Color darkGround = Color.FromHex(0x2B2A40) with { A = 0.85f };
    static readonly Color lightGround = Color.FromHex(0xFFF8E8) with { A = 0.95f };

    public required Label text;
    public required CanvasGroup group;

    /// <summary>Holds the text and the border, and keeps them on a screen that is narrower than the banner.</summary>
    public required UIRect body;

    /// <summary>The ground behind the text, with its rim below it.</summary>
    public required Image border;

    /// <summary>Those that a hint may name; the first serves for any other name.</summary>
    public required Font[] fonts;

    readonly Tween.TweenMove slide;
    readonly Tween.TweenValue fadeIn;
    readonly Tween.TweenValue fadeOut;
    readonly Tween.TweenDelay stand;
    Position position;
    Action? onHide;

    public Hint()
    {
        slide = Tween.Move(this, SLIDE_SECONDS).Anchored().Ease(Tween.EaseType.easeOutQuart);
        fadeIn = Fade(to: 1, FADE_IN_SECONDS, then: Stand);
        fadeOut = Fade(to: 0, FADE_OUT_SECONDS, then: () => Object.SetActive(false));
        stand = Tween.Delay(0, Hide);
    }

    UIRect Rect => Object.AddRect();

    /// <summary>Sets the look of the next hint.</summary>
    /// <param name="width">0 to 100, in fiftieths of a 16:9 screen's width; 0 stands for 50.</param>
    /// <param name="height">0 to 100, in fiftieths of the screen's height; 0 stands for 10.</param>
    public void SetOptions(int width, int height, Color32 color, string? font, int fontSize, bool border)
    {
        text.Color = color;
        text.FontSize = text.BestFitMaxSize = (int)MathF.Round(fontSize * FONT_SCALE);
        if (!string.IsNullOrEmpty(font))
            text.Font = Array.Find(
                fonts,
                known => known.Name.Equals(font, StringComparison.OrdinalIgnoreCase)
            );
        text.Font ??= fonts[0];

        this.border.Object.SetActive(border);
        this.border.Color = IsLight(color) ? darkGround : lightGround;

        var screen = Rect.Parent!.Size;
        Rect.Size =
            screen.Y * new Vector2(Share(width, DEFAULT_WIDTH) * 16 / 9, Share(height, DEFAULT_HEIGHT));
        body.Size = Rect.Size with { X = MathF.Min(Rect.Size.X, screen.X - MARGIN) };
    }

    /// <param name="time">Seconds that the hint stands; with 0 it stays until it is hidden.</param>
    /// <param name="onHide">Called once, when this hint goes or another takes its place.</param>
    public void Show(Position position, string? text, float time, Action? onHide)
    {
        TellHidden();
        (this.position, this.text.Text, this.onHide) = (position, text ?? "", onHide);
        Tween.Stop(this);
        if (!Object.IsActive)
            group.Alpha = 0;
        Object.SetActive(true);

        Rect.AnchoredPosition = new(0, position == Position.Top ? FROM_TOP : FROM_BOTTOM);
        SlideTo(position == Position.Top ? -MARGIN : Rect.Size.Y + MARGIN - HudBuilder.HEIGHT);
        stand.Time(time);
        fadeIn.From(group.Alpha).Start(this);
    }

    public void Hide()
    {
        TellHidden();
        Tween.Stop(this);
        if (!Object.IsActive)
            return;

        SlideTo(position == Position.Top ? OUT_AT_TOP : OUT_AT_BOTTOM);
        fadeOut.From(group.Alpha).Start(this);
    }

    static float Share(int fiftieths, int byDefault) =>
        (fiftieths > 0 ? Math.Min(fiftieths, 100) : byDefault) / 50f;

    /// <summary>Books choose any colour for the text, so the ground has to follow.</summary>
    static bool IsLight(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.5f;

    void TellHidden()
    {
        (var callback, onHide) = (onHide, null);
        callback?.Invoke();
    }

    void SlideTo(float y) => slide.ToY(y).Start();

    void Stand()
    {
        if (stand.time > 0)
            stand.Start(this);
    }

    Tween.TweenValue Fade(float to, float seconds, Action then) =>
        Tween.Value(seconds).To(to).OnUpdate(value => group.Alpha = value).OnComplete(then);
}
