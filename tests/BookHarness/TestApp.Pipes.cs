using VavaVerevu.Popups.Pipe;

namespace Harness;

public partial class TestApp
{
    public Pipe Pipes => Player.popupCanvas.pipe;

    /// <summary>Taps a tile of the open pipe game, and waits until it has turned.</summary>
    public void Turn(Piece tile)
    {
        Click(tile.Rect);
        Run(seconds: 0.4f);
    }

    /// <summary>Waits for the scramble, and taps each tile until it is upright. Returns at the win.</summary>
    public void WinPipes()
    {
        RunUntil(() => Pipes.interactable);

        // A board that chance has left whole is only won by turning a tile all the way round.
        if (Pipes.pieces.All(tile => tile.IsValid()))
            Turn(Pipes.pieces.First(tile => !tile.IsStatic));

        foreach (var tile in Pipes.pieces)
        {
            for (var taps = 0; taps < 3 && Pipes.interactable && !tile.IsValid(); taps++)
                Turn(tile);
        }
        Assert.False(Pipes.interactable, "The pipes are not won.");
    }
}
