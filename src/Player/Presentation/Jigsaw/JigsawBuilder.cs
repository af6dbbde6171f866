/*
 * Builds the view's inactive object tree and returns the view with its parts wired up. Below a
 * root scaled to the window lie the faint picture, the strip and the board, in that order. Picture
 * and board come from the same method with the same scale, so a piece's target falls on its place
 * in the picture. Each of the three gets a Canvas, which the view later looks up to set its
 * sorting order.
 */
using CustomUI;
using Engine.UI;

namespace VavaVerevu.Popups.Jigsaw;

/// <summary>Builds the object tree of the <see cref="Jigsaw"/> view.</summary>
static class JigsawBuilder
{
    /// <summary>World units to a unit of the board.</summary>
    public const float BOARD_UNIT = 0.0305f;

    const float PIECE_SPACING = 24;
    const float TRAY_RADIUS = 36;

    static readonly Color tray = new Color32(0x22, 0x2B, 0x5C, 0xB4);

    public static Jigsaw Create(Player player, UIRect window)
    {
        // The view's units are those in which the strip at its widest spans the window.
        var scale = window.Size.X / Jigsaw.PANEL_WIDTH;
        var root = window.Child("Jigsaw", active: false).At(Anchor.Center, window.Size / scale);
        root.Transform.LocalScale = new(scale);

        // The root's scale is divided out again, so the board keeps its size whatever the window's
        // width; only the strip follows the window.
        var boardScale = BOARD_UNIT / (PopupCanvasBuilder.SCALE * scale);
        var image = AddBoard(root, "Image", boardScale);
        var strip = AddStrip(root);
        var board = AddBoard(root, "Board", boardScale);

        return root.Add(
            new Jigsaw
            {
                player = player,
                jigsawCanvas = root.Add<Canvas>(),
                image = image.Add<RawImage>(),
                board = board,
                panelScrollRect = strip,
                panelContent = strip.content!,
                panelHorizontalLayout = AddLayout(strip.content!),
            }
        );
    }

    static UIRect AddBoard(UIRect parent, string name, float scale)
    {
        var board = parent.Child(name).At(Anchor.Center, Jigsaw.boardSize);
        board.Transform.LocalScale = new(scale);
        board.Add<Canvas>();
        return board;
    }

    static CustomScrollRect AddStrip(UIRect parent)
    {
        var strip = parent.Child("Strip").At(Anchor.Bottom, new(Jigsaw.PANEL_WIDTH, Jigsaw.PANEL_HEIGHT));
        strip.Add<Canvas>();
        strip.AddRounded(tray, TRAY_RADIUS);
        strip.Add<Mask>();

        var content = strip.Child("Content");
        content.Pivot = Anchor.TopLeft;
        // Its width counts relative to the strip's: a row of 1000 in a strip of 1694 has a
        // SizeDelta.X of -694, which the view reads as empty space.
        content.Stretch(Anchor.TopLeft, Anchor.TopRight).Fitted(width: true);
        return strip.Add(new CustomScrollRect { content = content, vertical = false });
    }

    static AnimatedHorizontalLayoutGroup AddLayout(UIRect content) =>
        content.Add(
            new AnimatedHorizontalLayoutGroup
            {
                Spacing = PIECE_SPACING,
                Padding = (Jigsaw.PANEL_HEIGHT - Piece.PANEL_SIZE) / 2,
                ChildForceExpandWidth = false,
            }
        );
}
