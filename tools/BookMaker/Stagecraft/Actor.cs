using BookMaker.Building;

namespace BookMaker;

/// <summary>A character on a page. It blinks by itself, and is glad to be touched.</summary>
sealed class Actor
{
    readonly Stage stage;
    readonly ActionBuilder blink;

    public Actor(
        Stage stage,
        Character character,
        Place place,
        ObjectBuilder? parent = null,
        bool ticklish = true
    )
    {
        this.stage = stage;
        var (area, share) = (character.Area, 1f / Character.Moods.Length);
        var frames = Character.Moods.Select(mood =>
            Meshes.Sprite(
                stage.Stock.Picture(character.Strip),
                area.Width * Stage.DOT,
                area.Height * Stage.DOT,
                area.Center * Stage.DOT,
                new((int)mood * share, 0, share, 1)
            )
        );
        Node = stage.Spot(character.Name, place, parent).Component("frame_animation", new { frames });

        var blinking = new
        {
            from = 1,
            to = 2,
            time = 0.14,
            loop = true,
            pingpong = true,

            // No two on a page blink in step.
            interval = 2.4f + Node.Id % 7 * 0.3f,
        };
        blink = stage.Action("Animate", Node, blinking).AutoStart();
        if (ticklish)
            stage.Tap(Node, character.Call).On("Start", Feel(Mood.Glad, seconds: 1));
    }

    public NodeBuilder Node { get; }

    public ActionBuilder Feel(Mood mood, float seconds)
    {
        var feeling = stage.Keyframes(Node, "frame", (0, (int)mood), (seconds, (int)Mood.Calm)).Starts(blink);

        // Keyframes that have run to their end must be rewound before they show anything again.
        return stage.Moment().Stops(blink).On("Complete", feeling, "Reset").Starts(feeling);
    }

    /// <summary>Moves the mouth for one line of a dialogue.</summary>
    public void Speak(ActionBuilder dialogue, int line) =>
        dialogue
            .On($"Start_{line}", blink, "Stop")
            .On($"Frame_{line}", blink, "Frame")
            .On($"Complete_{line}", blink);
}
