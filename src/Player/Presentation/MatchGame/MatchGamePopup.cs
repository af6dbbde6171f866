namespace VavaVerevu.Popups;

/// <summary>The popup kind "match_game": cards lie face down, and the reader looks for pairs.</summary>
public sealed class MatchGamePopup : GamePopup
{
    public enum WinCondition
    {
        /// <summary>Every pair must be found.</summary>
        All,

        /// <summary>One winning pair is enough.</summary>
        One,
    }

    /// <summary>One entry of "cards", from which pairs are dealt.</summary>
    public sealed class Card
    {
        public bool winning;
        public Texture? image;
        public AudioClip? matchAudio;

        /// <summary>Played when the card is the first of a turn.</summary>
        public AudioClip? audio1;

        /// <summary>Played when the card is the second of a turn.</summary>
        public AudioClip? audio2;
    }

    List<Card> cards = [];
    AudioClip? victoryAudio;
    AudioClip? matchAudio;
    AudioClip? rotationAudio;
    Texture? backgroundTexture;
    Texture? backside;

    protected override MatchGame.MatchGame View => scene.player.popupCanvas.matchGame;

    public override void Initialize()
    {
        base.Initialize();
        RegisterSound(scene.data["victory_audio"], clip => victoryAudio = clip);
        RegisterSound(scene.data["match_audio"], clip => matchAudio = clip);
        RegisterSound(scene.data["rotation_audio"], clip => rotationAudio = clip);
        RegisterPicture(scene.data["image"], picture => backgroundTexture = picture);
        RegisterPicture(scene.data["card_backside"], picture => backside = picture);

        cards = [.. (scene.data["cards"] as DataList ?? []).OfType<DataTable>().Select(ReadCard)];
        if (!cards.Exists(card => card.winning))
            cards.ForEach(card => card.winning = true);
    }

    protected override void Deal()
    {
        var (view, data) = (View, scene.data);
        (view.columns, view.rows) = (data.Get("columns", 1), data.Get("rows", 1));
        view.padding = data.Get("padding", 1);
        view.winCondition = data.Get("win_condition", "all") switch
        {
            "all" => WinCondition.All,
            "one" => WinCondition.One,
            _ => view.winCondition,
        };
        (view.victoryAudio, view.matchAudio, view.rotationAudio) = (victoryAudio, matchAudio, rotationAudio);
        (view.backgroundTexture, view.backside) = (backgroundTexture, backside);
        view.Create(cards, PopupComplete);
    }

    Card ReadCard(DataTable entry)
    {
        var card = new Card { winning = entry.Get("winning", false) };
        RegisterSound(entry["match_audio"], clip => card.matchAudio = clip);
        RegisterSound(entry["audio1"], clip => card.audio1 = clip);
        RegisterSound(entry["audio2"], clip => card.audio2 = clip);
        RegisterPicture(entry["image"], picture => card.image = picture);
        return card;
    }
}
