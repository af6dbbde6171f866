/*
 * Assembles the loading screen from the back forwards: sky, star, dots and progress bar, all under
 * one inactive root. The LoadingScreen is added last, with its parts already in place, since it
 * animates the dots as soon as it is enabled. The CanvasGroup on the root lets it fade everything
 * together. Its separate progress label is left unset, so the calls that show, hide or set that
 * label do nothing here, and the percentage belongs to the bar.
 */
using Engine.UI;

namespace VudaZiduz.Misc;

/// <summary>Builds the loading screen: the little star blinks in the evening sky, above the dots and the bar.</summary>
static class LoadingScreenBuilder
{
    const int DOTS = 3;
    const float DOT_SIZE = 30;
    /// <summary>
    /// Measured from centre to centre: dots 0, 1 and 2 lie at x = 60, 0 and -60, with gaps of 30
    /// between them.
    /// </summary>
    const float DOT_PITCH = 60;
    const float BAR_RIM = 9;
    const float STAR_SIZE = 470;

    static readonly Vector2 barSize = new(660, 58);
    static readonly ControlStyle barStyle = new() { Accent = Palette.Gold, Surface = Palette.Night };

    public static LoadingScreen Create(UIRect canvas)
    {
        var screen = canvas.Child("LoadingScreen", active: false).Stretch();
        screen.Add<EveningSky>();
        AddStar(screen.Child("Star").At(Anchor.Center, new(STAR_SIZE), new(0, 390)));
        var dots = screen.Child("Dots").At(Anchor.Center, size: default, new(0, 120));
        return screen.Add(
            new LoadingScreen
            {
                canvasGroup = screen.Add<CanvasGroup>(),
                dots = [.. Enumerable.Range(0, DOTS).Select(index => AddDot(dots, index))],
                progressBar = AddBar(screen.Child("ProgressBar").At(Anchor.Center, barSize, new(0, 20))),
            }
        );
    }

    /// <summary>
    /// Both pictures fill the same area, and the animation gets their scene objects as its frames,
    /// the calm one first.
    /// </summary>
    static void AddStar(UIRect star)
    {
        star.Add(
            new FrameAnimations
            {
                anim = new()
                {
                    frames = [Frame("StarCalm"), Frame("StarBlinking")],
                    delay = 0.3f,
                    interval = 1.2f,
                    loop = true,
                },
            }
        );

        SceneObject Frame(string picture) =>
            star.Child(picture).Stretch().AddImage(Color.White, ShellAssets.Picture(picture)).Object;
    }

    // The wave runs from the last dot to the first, so the first lies on the right.
    static Image AddDot(UIRect row, int index) =>
        row.Child("Dot")
            .At(Anchor.Center, new(DOT_SIZE), new(((DOTS - 1) / 2f - index) * DOT_PITCH, 0))
            .AddImage(Palette.Cream, Sprites.Disc);

    /// <summary>
    /// A radius of half the height, 29, makes the ends round. The rim leaves a track 58 - 18 = 40
    /// units high, and the percentage is moved down by the bar's height plus 10, to stand below it.
    /// </summary>
    static ProgressBar AddBar(UIRect bar)
    {
        bar.AddRounded(Palette.Cream, barSize.Y / 2);
        return bar.Add(
            new ProgressBar
            {
                progressSlider = bar.Child("Track")
                    .Stretch(BAR_RIM)
                    .AddProgressBar(barSize.Y - 2 * BAR_RIM, barStyle),
                progressText = bar.Child("Percent")
                    .At(Anchor.Top, new(barSize.X, 80), new(0, -barSize.Y - 10))
                    .AddLabel("", 54, Palette.Cream, style: FontStyle.Bold),
            }
        );
    }
}
