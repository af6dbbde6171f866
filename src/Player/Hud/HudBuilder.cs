using Engine.UI;
using VavaVerevu.Popups;

namespace VavaVerevu;

/// <summary>Builds the object tree of a <see cref="HUD"/>. Of all that is on it, only popup buttons take touches.</summary>
public static class HudBuilder
{
    /// <summary>The canvas's height in its own units, at any window size.</summary>
    public const float HEIGHT = 1536;

    const float EDGE = 24;
    const float HINT_RADIUS = 56;
    const float HINT_RIM = 6;
    const int SMALLEST_HINT_TEXT = 20;

    /// <summary>The bar shows at every page turn, so it keeps small.</summary>
    static readonly Vector2 barSize = new(240, 8);
    static readonly ControlStyle barStyle = new()
    {
        Accent = Color.White with { A = 0.6f },
        Surface = Color.Black with { A = 0.2f },
    };
    static readonly Color rimColor = Color.FromHex(0xF2C572);

    /// <param name="sortingOrder">Higher lies in front of the player's other HUDs.</param>
    public static HUD Create(Player player, string name, int sortingOrder)
    {
        var root = new SceneObject(name, player.Transform) { Layer = (int)Constants.Layer.UI };
        var canvas = root.AddCanvas(CanvasMode.Overlay, HEIGHT, sortingOrder);

        var loading = canvas
            .Rect.Child("Loading", active: false)
            .At(Anchor.Bottom, barSize, new(0, barSize.Y / 2));
        return root.Add(
            new HUD
            {
                canvas = canvas,
                loadingProgressHud = loading.Add(new CanvasGroup { BlocksRaycasts = false }),
                loadingProgress = loading.AddProgressBar(barSize.Y, barStyle),
                popupButtons = AddPopupButtons(canvas.Rect.Child("PopupButtons"), player),
                hint = AddHint(canvas.Rect.Child("Hint", active: false)),
            }
        );
    }

    /// <summary>Down the left edge, clear of the corner, where books keep a button, and of hints and captions.</summary>
    static PopupButtons AddPopupButtons(UIRect column, Player player) =>
        column
            .At(Anchor.TopLeft, new(PopupButtons.BUTTON_SIZE, HEIGHT / 2), new(2 * EDGE, -HEIGHT / 7))
            .Column(spacing: EDGE, alignment: Anchor.Top)
            .Add(new PopupButtons { player = player, group = column.Add<CanvasGroup>() });

    static Hint AddHint(UIRect banner)
    {
        var body = banner.At(Anchor.Top, size: default).Child("Body");
        var border = body.Child("Border").Stretch().AddRounded(Color.White, HINT_RADIUS);
        border.Rect.Child("Rim").Stretch().AddImage(rimColor, Sprites.Outline(HINT_RADIUS, HINT_RIM));

        var text = body.Child("Text")
            .Stretch(new(HINT_RADIUS, EDGE))
            .AddLabel("", SMALLEST_HINT_TEXT, Color.White);
        (text.BestFit, text.BestFitMinSize) = (true, SMALLEST_HINT_TEXT);
        return banner.Add(
            new Hint
            {
                body = body,
                text = text,
                border = border,
                group = banner.Add(new CanvasGroup { BlocksRaycasts = false }),
                fonts = [Font.Default],
            }
        );
    }
}
