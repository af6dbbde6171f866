using BookMaker.Building;

namespace BookMaker;

/// <summary>A character as a strip of pictures, one for each <see cref="Mood"/>.</summary>
sealed record Character(string Name, Rect Area, Func<Mood, Drawing> Drawing, Effect Call)
{
    public static readonly Mood[] Moods = Enum.GetValues<Mood>();

    /// <summary>Those whose origin is at their feet darken the ground there.</summary>
    Drawing? Shadow =>
        Area.Y > -10
            ? paper =>
                paper.Paint(Shapes.Oval(2, 1, Area.Width / 4, 3.4f), Palette.Night.Faint(0.45f), blur: 1.6f)
            : null;

    public Artwork Strip =>
        new(
            $"cast/{Name}",
            Area with
            {
                Width = Area.Width * Moods.Length,
            },
            paper =>
                Array.ForEach(Moods, mood => paper.Put(Shadow + Drawing(mood), (int)mood * Area.Width, 0))
        )
        {
            Density = 5,
        };
}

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

        // No two on a page blink in step.
        var interval = 2.4f + Node.Id % 7 * 0.3f;
        blink = stage
            .Scene.Action(
                "Animate",
                Node,
                new
                {
                    from = 1,
                    to = 2,
                    time = 0.14,
                    loop = true,
                    pingpong = true,
                    interval,
                }
            )
            .AutoStart();
        if (ticklish)
            stage.Tap(Node, character.Call).On("Start", Feel(Mood.Glad, seconds: 1));
    }

    public NodeBuilder Node { get; }

    public ActionBuilder Feel(Mood mood, float seconds)
    {
        var feeling = stage.Keyframes(Node, "frame", (0, (int)mood), (seconds, (int)Mood.Calm)).Starts(blink);

        // Keyframes that have run to their end must be rewound before they show anything again.
        return stage.Scene.Action("Tunnel").Stops(blink).On("Complete", feeling, "Reset").Starts(feeling);
    }

    /// <summary>Moves the mouth for one line of a dialogue.</summary>
    public void Speak(ActionBuilder dialogue, int line) =>
        dialogue
            .On($"Start_{line}", blink, "Stop")
            .On($"Frame_{line}", blink, "Frame")
            .On($"Complete_{line}", blink);
}
