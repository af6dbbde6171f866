using BookMaker.Building;

namespace BookMaker;

// The small things that happen on a page. Each is an action that waits to be started.
sealed partial class Stage
{
    const float FADE_SECONDS = 0.4f;

    /// <summary>A popup's game is drawn at layer 6.</summary>
    const int IN_FRONT_OF_GAMES = 7;

    static readonly object gentle = new { ease_type = "easeInOut", ease_function = "Sine" };

    /// <summary>A particle spins, shrinks and fades within a second or so.</summary>
    static readonly object particleLife = new
    {
        shader = "Particles",
        life_time = new Vector2(0.7f, 1.4f),
        life_color = new[] { Color32.White, Color32.White },
        life_opacity = new Vector2(0.1f, 0.4f),
        life_size = new Vector2(1, 0.4f),
        rotation = new Vector2(0, 360),
        life_rotation = new Vector2(-120, 120),
    };

    public ActionBuilder Action(string type, object? keys = null) => scene.Action(type, keys);

    public ActionBuilder Action(string type, NodeBuilder target, object? keys = null) =>
        scene.Action(type, target, keys);

    /// <summary>A turn of the story to wire things to. It completes as soon as it is started.</summary>
    public ActionBuilder Moment() => Action("Tunnel");

    /// <summary>Completes as soon as the page has begun.</summary>
    public ActionBuilder Opening() => Moment().AutoStart();

    public ActionBuilder Wait(float seconds) => Action("Timer", new { time = seconds });

    public ActionBuilder Play(Effect effect) =>
        Action("Audio", new { tag = "SoundFX", audio = new { key = stock.Sound(effect) } });

    /// <summary>Goes on from page to page until another page asks for other music.</summary>
    public void Play(Music music)
    {
        var audio = new { key = stock.Sound(music) };
        Action(
                "Audio",
                new
                {
                    tag = "music",
                    global = true,
                    loop = true,
                    audio,
                }
            )
            .AutoStart();
    }

    /// <summary>One voice at a time: a new line cuts the last one short. It waits while its tag is switched off.</summary>
    public ActionBuilder Say(Line line, string tag = "narration")
    {
        var audio = new
        {
            key = stock.Voice(line, Language.English),
            locales = Stock.Localized(language => new { key = stock.Voice(line, language) }),
        };
        return Action(
            "Audio",
            new
            {
                tag,
                singleton = tag == "narration",
                audio,
            }
        );
    }

    public ActionBuilder Show(params NodeBuilder[] nodes)
    {
        foreach (var node in nodes)
            node.With("visible", false);
        return Fade("show", nodes);
    }

    public ActionBuilder Hide(params NodeBuilder[] nodes) => Fade("hide", nodes);

    /// <summary>Completes on every tap, once the node has bounced.</summary>
    public ActionBuilder Tap(NodeBuilder node, Effect? sound = null, bool bounce = true)
    {
        var squash = new
        {
            animate = bounce,
            time = 0.14,
            scale = new Vector2(0.93f, 1.08f),
        };
        var tap = Action("TapTween", squash).With("tag", "SoundFX");
        if (sound is { } effect)
            tap.With("audio", new { key = stock.Sound(effect) });
        return tap.Targets(node).AutoStart();
    }

    /// <summary>Lets something that is printed on a page answer a tap with its sound and a sparkle.</summary>
    public void Touchable(string name, Place place, Effect sound) =>
        Tap(TapZone(name, place, 64, 64), sound, bounce: false).Starts(Sparkle(place, count: 10));

    /// <summary>Moves nodes by an offset.</summary>
    public ActionBuilder Move(float x, float y, float seconds, params NodeBuilder[] nodes) =>
        Change("position", ToWorld(x, y), seconds, nodes);

    public ActionBuilder Turn(float degrees, float seconds, params NodeBuilder[] nodes) =>
        Change("rotation", new(0, 0, degrees * Maths.DEG_TO_RAD), seconds, nodes);

    /// <summary>Lets a node float up and down for as long as the page is open.</summary>
    public ActionBuilder Bob(NodeBuilder node, float dots, float seconds) =>
        Move(0, dots, seconds, node).ToAndFro().AutoStart();

    /// <summary>Plays keyframes of one property: "position", "scale", "rotation", "_opacity" or "frame".</summary>
    public ActionBuilder Keyframes(
        NodeBuilder node,
        string property,
        params (float Time, object Value)[] keys
    )
    {
        var points = keys.Select(key => new { time = key.Time, value = key.Value });
        var track = new
        {
            name = property,
            points,
            animation_type = property == "frame" ? "CustomEaseNone" : "Sine",
            ease_type = "easeInOut",
        };
        var tracks = new { @object = node, properties = new[] { track } };
        return Action("Animator", new { duration = keys[^1].Time, data = new[] { tracks } });
    }

    /// <summary>A burst of little stars.</summary>
    public ActionBuilder Sparkle(Place place, ObjectBuilder? parent = null, int count = 18) =>
        Particles(Figures.Spark, place, parent, Burst(count, impulse: 9, gravity: 7));

    /// <summary>The motion of <see cref="Particles"/> that fly apart all at once, and fall.</summary>
    public static object Burst(int count, int impulse, float gravity) =>
        new
        {
            shots = true,
            rate = 1,
            count,
            impulse,
            acceleration = new Vector3(0, -gravity, 0),
        };

    public ActionBuilder Particles(Artwork particle, Place place, ObjectBuilder? parent, object motion)
    {
        var emitter = Spot("particles", place, parent).With("render_order", IN_FRONT_OF_GAMES);
        return Action("Particle", emitter.Component("particles", Sprite(particle), particleLife, motion));
    }

    /// <summary>A sparkle, a fanfare and a word of praise.</summary>
    public ActionBuilder Cheer(Place place) =>
        Moment()
            .Starts(Sparkle(place, count: 40), Play(Effect.Fanfare), Wait(0.7f).Starts(Say(Script.WellDone)));

    ActionBuilder Fade(string way, NodeBuilder[] nodes) =>
        Action("HideShow", new { action_type = way, time = FADE_SECONDS }).Targets(nodes);

    ActionBuilder Change(string what, Vector3 by, float seconds, NodeBuilder[] nodes)
    {
        var change = new
        {
            transform_type = what,
            target_vector = by,
            is_offset = true,
            time = seconds,
        };
        return Action("Transform", change).With(gentle).Targets(nodes);
    }
}
