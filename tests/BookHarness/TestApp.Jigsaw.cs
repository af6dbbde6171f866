using Engine.UI;
using VavaVerevu.Popups.Jigsaw;

namespace Harness;

public partial class TestApp
{
    public Jigsaw Jigsaw => Player.popupCanvas.jigsaw;

    /// <summary>Drags every piece of the open jigsaw home, and runs until the last one has settled.</summary>
    public void WinJigsaw()
    {
        Assert.NotEmpty(Jigsaw.pieces);

        // Left to right, so that the strip brings each piece into view.
        while (
            Jigsaw.pieces.Where(piece => !piece.placed).MinBy(piece => piece.Rect.ScreenCenter().X)
                is { } next
        )
        {
            DragPiece(next, next.Cut.Target);
            Assert.True(next.placed, $"The piece for {next.Cut.Target} did not snap into place.");
            Run(0.5f);
        }
    }

    /// <summary>Lifts a piece, carries it to a point of the board, in board units, and lets go.</summary>
    public void DragPiece(Piece piece, Vector2 to)
    {
        const float LIFT_PIXELS = 20;

        var start = piece.Rect.ScreenCenter();
        Press(start);
        Move(start + new Vector2(0, LIFT_PIXELS));
        Move(Jigsaw.board.LocalToScreen(to), frames: 15);
        Release();
    }
}
