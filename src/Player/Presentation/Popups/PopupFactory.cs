namespace VavaVerevu.Popups;

/// <summary>The kinds of popup that a scene's "popup" can name.</summary>
static class PopupFactory
{
    public static BasePopup? Create(DataValue? kind) =>
        kind switch
        {
            "custom" => new CustomPopup(),
            "jigsaw" => new JigsawPopup(),
            "match_game" => new MatchGamePopup(),
            "maze" => new MazePopup(),
            "pipe" => new PipePopup(),
            _ => null,
        };
}
