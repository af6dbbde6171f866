using Engine.UI;

namespace VavaVerevu.Popups.MatchGame;

/// <summary>The memory game's view: a grid of cards over a picture. Lengths are units of the popup canvas.</summary>
public sealed partial class MatchGame : GameView
{
    const int MAX_CARDS = 1000;

    /// <summary>How much smaller than its cell a card is for each step of <see cref="padding"/>.</summary>
    const float PADDING_UNIT = 50;

    static readonly Vector2 gridSize = new(1433.6f, 1075.2f);

    /// <summary>Lies behind all nodes of the popup.</summary>
    public required RawImage background;

    /// <summary>The parent of the cards.</summary>
    public required Canvas board;

    public int columns;
    public int rows;
    public int padding;
    public Texture? backgroundTexture;
    public Texture? backside;

    /// <summary>Row by row from the bottom left.</summary>
    public Card[] cards = [];

    /// <summary>Builds the view's object tree in the popup window.</summary>
    public static MatchGame Build(Player player, UIRect window)
    {
        var root = window.Child("MatchGame", active: false).Stretch();
        return root.Add(
            new MatchGame
            {
                player = player,
                background = root.Child("Background").Stretch().Add<RawImage>(),
                board = root.Child("Board").Stretch().Add<Canvas>(),
            }
        );
    }

    /// <summary>Deals a pair of each entry in turn, starting over when there are more pairs than entries.</summary>
    public void Create(List<MatchGamePopup.Card> entries, Action onComplete)
    {
        GameData.RequireGrid(columns, rows, MAX_CARDS);
        GameData.Require(columns * rows > 1, "Its grid has no room for a pair.");
        GameData.Require(entries.Count > 0, "It has no cards.");
        GameData.Require(backside.Exists(), "Its card back is missing.");

        var cell = gridSize / new Vector2(columns, rows);
        var room = (cell - new Vector2(PADDING_UNIT * padding)) / backside.Size;
        var size = backside.Size * Math.Min(room.X, room.Y);
        GameData.Require(size.X > 0, $"A padding of {padding} leaves nothing of its cards.");

        this.onComplete = onComplete;
        background.Texture = backgroundTexture;
        background.Enabled = backgroundTexture.Exists();
        ShuffleCards(entries);

        // The card that an odd grid has left over is one more of the first entry.
        var slots = new int[columns * rows];
        for (var i = 0; i < slots.Length / 2 * 2; i++)
            slots[i] = i / 2 % entries.Count;
        Dice.Shuffle(slots);

        cards = [.. slots.Select(AddCard)];
        (openCard, interactable) = (null, false);

        Card AddCard(int cardIndex, int slot)
        {
            var position = cell * new Vector2(slot % columns + 0.5f, slot / columns + 0.5f) - gridSize / 2;
            return board
                .Rect.Child(nameof(Card))
                .At(Anchor.Center, size, position)
                .Add(new Card(this, cardIndex, entries[cardIndex]));
        }
    }

    public override void SetSortingOrder(int sortingOrder) => board.SortingOrder = sortingOrder;

    public override void Clear()
    {
        board.Transform.DestroyAllChildren();
        (cards, openCard) = ([], null);
    }

    /// <summary>Every entry leaves its place, so a small grid shows other pictures than it did the last time.</summary>
    public static void ShuffleCards(List<MatchGamePopup.Card> entries)
    {
        for (var i = 0; i < entries.Count - 1; i++)
        {
            var other = Dice.Range(i + 1, entries.Count);
            (entries[i], entries[other]) = (entries[other], entries[i]);
        }
    }
}
