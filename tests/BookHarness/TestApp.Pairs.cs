using VavaVerevu.Popups.MatchGame;

namespace Harness;

public partial class TestApp
{
    public MatchGame Pairs => Player.popupCanvas.matchGame;

    /// <summary>Finds pairs in the open memory game until it is won, and runs until its last sound has ended.</summary>
    public void WinPairs()
    {
        Assert.NotEmpty(Pairs.cards);
        AwaitPairs();
        while (Pairs.interactable && FaceDownPair() is [var first, var second, ..])
        {
            TurnCards(first, second);
            Assert.True(first.IsFrontSide && second.IsFrontSide, "The cards did not turn.");
            RunUntil(() => Pairs.interactable || Pairs.IsComplete);
        }
    }

    /// <summary>Runs until the preview is over and every card would answer a tap.</summary>
    public void AwaitPairs() =>
        RunUntil(() => Pairs.interactable && !Pairs.cards.Any(card => card.IsTurning));

    public void TurnCards(params Card[] cards)
    {
        foreach (var card in cards)
            Click(card.Rect);
    }

    Card[]? FaceDownPair() =>
        Pairs
            .cards.Where(card => !card.IsFrontSide)
            .GroupBy(card => card.CardIndex, (_, alike) => alike.ToArray())
            .FirstOrDefault(alike => alike.Length > 1);
}
