using static VavaVerevu.Popups.MatchGamePopup;

namespace VavaVerevu.Popups.MatchGame;

// After a look at all the cards the reader turns two at a time. A pair stays face up; any other two turn back.
public sealed partial class MatchGame
{
    const float PREVIEW_TIME = 2;

    /// <summary>Seconds from the end of the preview to the first tap that counts.</summary>
    const float READY_TIME = 0.5f;

    /// <summary>Seconds for which two cards that differ stay face up.</summary>
    const float MISMATCH_TIME = 0.5f;

    public WinCondition winCondition;
    public AudioClip? victoryAudio;

    /// <summary>For the cards that have no sound of their own; so is <see cref="rotationAudio"/>.</summary>
    public AudioClip? matchAudio;
    public AudioClip? rotationAudio;

    /// <summary>Taps are accepted.</summary>
    public bool interactable;

    /// <summary>The first card of the turn under way.</summary>
    Card? openCard;

    public void FlipCard(Card card)
    {
        if (card.IsFrontSide)
            return;

        if (openCard is not { } first)
        {
            Play(card.Entry.audio1.OrNull() ?? rotationAudio);
            openCard = card;
            card.FlipTo(frontSide: true);
            return;
        }

        Play(card.Entry.audio2.OrNull() ?? rotationAudio);
        (openCard, interactable) = (null, false);
        card.FlipTo(frontSide: true, () => Compare(first, card));
    }

    protected override void OnEnable()
    {
        FlipAll(frontSide: true);
        After(PREVIEW_TIME, EndPreview);
    }

    void EndPreview()
    {
        FlipAll(frontSide: false);
        After(READY_TIME, AcceptTaps);
    }

    void FlipAll(bool frontSide)
    {
        foreach (var card in cards)
            card.FlipTo(frontSide);
    }

    void AcceptTaps() => interactable = true;

    void Compare(Card first, Card second)
    {
        if (first.CardIndex == second.CardIndex)
            KeepPair(second);
        else
            After(MISMATCH_TIME, TurnBack);

        void TurnBack()
        {
            first.FlipTo(frontSide: false);
            second.FlipTo(frontSide: false, AcceptTaps);
        }
    }

    void KeepPair(Card card)
    {
        var won = CheckWinCondition(card);
        var victory = won ? victoryAudio.OrNull() : null;
        Action goOn = won ? GameComplete : AcceptTaps;
        Play(victory);

        if ((card.Entry.matchAudio.OrNull() ?? matchAudio.OrNull()) is { } match)
        {
            Play(match);
            After(Math.Max(match.Length, victory?.Length ?? 0), goOn);
        }
        else
            goOn();
    }

    /// <summary>One card left face down counts as all found: an odd grid has no partner for it.</summary>
    public bool CheckWinCondition(Card found) =>
        (winCondition == WinCondition.One && found.Entry.winning)
        || cards.Count(card => !card.IsFrontSide) <= 1;
}
