/*
 * Fills one page of a seed book with nodes of many kinds and with actions that move, recolour,
 * hide or drag them. AddLooks makes the nodes first, because the actions refer to them by their
 * builders, and then wires the actions: many start by themselves, others are set off by an earlier
 * one. AddParticles adds one emitter for each call, and Timeline makes the nested track data for
 * the Animator action. The keys matter more than the looks, since Mutator collects its targets
 * from the entries it finds in the decoded book.
 */
namespace Robustness.Tests;

// What is seen, moved and touched.
static partial class SeedBooks
{
    static void AddLooks(SceneBuilder page)
    {
        var toy = page.Node("toy", -12, 8)
            .Sprite(
                "jpg",
                6,
                6,
                new
                {
                    color = Pixels.Red,
                    opacity = 0.9,
                    defaultOpacity = 1.0,
                }
            )
            .With(
                new
                {
                    scale = Vector3.One,
                    rotation = Vector3.UnitZ,
                    visible = true,
                    render_order = 1,
                }
            );
        // A child of the toy, not of the page, so what moves or scales the toy carries the ball
        // along.
        var ball = toy.Node("ball", 7).Box(Pixels.Blue, 4, 4, new { pivot = Vector2.Zero });
        // Kept for later: the drag takes it as its area, the intersection as a target, and the
        // touch actions at the end both sit on it and target it.
        var zone = page.Node("zone", 4, 8).Component("tapzone", Meshes.Quad(6, 6));
        var wheel = page.Node("wheel", 12, 8)
            .Sprite("webp", 6, 6)
            .Component(
                "anchor",
                new
                {
                    side = "right",
                    zoom = 1.0,
                    safe_area = true,
                }
            );
        var lamp = page.Node("lamp", -12).Component("glow_mesh", Sprite);
        var strip = page.Node("strip", -4)
            .Component("frame_animation", new { frames = Data.List(Sprite, Sprite), default_frame = 1 });
        page.Node("sheet", 4)
            .Component(
                "mask",
                new
                {
                    normal = Sprite,
                    active = Sprite,
                    brush_size = 1.0,
                }
            );
        // Three corners, with closed set to join the last to the first. Two emitters and the Path
        // action refer to this node, so it has to exist before them.
        var path = page.Node("path")
            .Component(
                "curvepath",
                new
                {
                    vertexes = new Vector3[] { new(0), new(5, 0, 0), new(5, 5, 0) },
                    smooth = 3,
                    closed = true,
                }
            );

        // The three calls differ in emitter_type, and each brings only the keys for its own shape.
        // A node builder can stand as a value, as the path does here.
        AddParticles(
            page,
            new
            {
                emitter_type = "SphereZone",
                sphere_radius = 1.0,
                emit_from_shell = true,
                curvePath = path,
            }
        );
        AddParticles(
            page,
            new
            {
                emitter_type = "PathZone",
                curveZone = path,
                shots = true,
                blending = "additive",
            }
        );
        AddParticles(
            page,
            new
            {
                emitter_type = "CubeZone",
                box_size = Vector3.One,
                prewarm = true,
            }
        );

        // Shared by the Transform, Path, Glow, Animate and Animator actions, each of which adds
        // its own keys with With. A change here reaches them all, including the moves that the
        // influences set off.
        var timed = new
        {
            time = 0.3,
            loop = true,
            ping_pong = true,
            pingpong = true,
            interval = 0.1,
            ease_type = "easeIn",
            ease_function = "Sine",
        };
        // Leaves out AutoStart on purpose of its callers: the scale move adds it, while the
        // rotation and position moves wait for an influence's Update.
        ActionBuilder Move(string kind, NodeBuilder node) =>
            page.Action("Transform", timed)
                .With(
                    new
                    {
                        transform_type = kind,
                        target_vector = Vector3.One,
                        is_local = true,
                        is_offset = true,
                    }
                )
                .Targets(node);
        Move("scale", lamp).AutoStart();
        page.Action("Path", ball, timed).With("is_local", false).Targets(path).AutoStart();
        page.Action("Glow", lamp, timed)
            .With(
                new
                {
                    size = Vector2.One,
                    center = Vector2.UnitY,
                    power = Vector2.One,
                    opacity = Vector2.UnitY,
                }
            )
            .AutoStart();
        page.Action("Animate", strip, timed)
            .With(
                new
                {
                    from = 1,
                    to = 2,
                    random = false,
                    sequence = false,
                }
            )
            .AutoStart();
        // The duration of 0.5 is longer than the tracks from Timeline, whose last point lies at
        // 0.3.
        page.Action("Animator", timed)
            .With(
                new
                {
                    duration = 0.5,
                    speed = 1.0,
                    floatValueA = 0.1,
                    floatValueB = 0.4,
                    data = Timeline(strip),
                }
            )
            .AutoStart();
        // Only the camera action starts by itself; the opacity and hide actions have no AutoStart
        // and depend on the links made by Then.
        var last = page.Action(
                "Camera",
                page.Camera(),
                new
                {
                    time = 0.2,
                    target_vector = new Vector3(1, 0, -200),
                    target_rotation = Vector3.Zero,
                    target_zoom = 1.1,
                }
            )
            .AutoStart()
            .Then(
                page.Action(
                        "SetOpacity",
                        toy,
                        new
                        {
                            time = 0.1,
                            opacity = 0.5,
                            defaultOpacity = 0.8,
                        }
                    )
                    .Targets(toy)
            )
            .Then(
                page.Action("HideShow", ball, new { time = 0.1, action_type = "hideAndShow" }).Targets(ball)
            );
        // Both actions are attached to the same builder, so they branch from one point and neither
        // waits for the other.
        last.Then(page.Action("RenderOrder", toy, new { value = 2 }).Targets(toy));
        last.Then(page.Action("Shuffle").Targets(lamp, strip));

        var spin = new
        {
            friction = 0.1,
            sleep_velocity = 0.1,
            max_velocity = 9.0,
            min_velocity = 1.0,
            min_for_stop = 0.1,
        };
        // The wheel turns itself: it carries the influence and is also the target of the rotation
        // that Update sets off.
        page.Action("Influence", wheel, spin)
            .With("influence_type", "spin")
            .AutoStart()
            .On("Update", Move("rotation", wheel));
        // Here the two nodes differ: the influence sits on the zone, but its Update moves the
        // lamp.
        page.Action("Influence", zone, spin)
            .With("influence_type", "move")
            .AutoStart()
            .On("Update", Move("position", lamp));
        page.Action(
                "Drag",
                toy,
                new
                {
                    time = 0.2,
                    target_vector = Vector3.One,
                    min_distance = 2.0,
                    area_object_id = zone,
                }
            )
            .Targets(toy)
            .AutoStart();
        page.Action("Intersection", toy).Targets(zone, ball).AutoStart();
        page.Action("ChooseColor", lamp, new { color = Pixels.Green }).AutoStart();
        page.Action("SetColor", strip, new { fillAll = true, time = 0.1 }).Targets(strip, ball).AutoStart();
        // Four actions with the same wiring, one for each word, so a touch type can be added by
        // adding its name to the text.
        foreach (var type in Words("MouseDown MouseUp Swipe CheckDirection"))
            page.Action(type, zone).Targets(zone).AutoStart();
    }

    /// <summary>
    /// Each call makes a new node named sparks and an action that starts it. The common keys and
    /// the caller's share no name, so neither set overrides the other; keep it so when adding one.
    /// </summary>
    static void AddParticles(SceneBuilder page, object keys)
    {
        var common = new
        {
            rate = 3.0,
            count = 10,
            impulse = 1.0,
            life_time = new Vector2(0.2f, 0.5f),
            life_size = Vector2.One,
            life_color = new[] { Pixels.Red, Pixels.Blue },
            life_opacity = new Vector2(0.2f),
            life_rotation = Vector2.UnitY,
            rotation = Vector2.UnitY,
            drift = Vector3.One,
            velocity = Vector3.UnitY,
            acceleration = Vector3.UnitX,
            materials = Sprite["materials"],
        };
        page.Action("Particle", page.Node("sparks").Component("particles", common, keys)).AutoStart();
    }

    /// <summary>
    /// Gives two entries: one bound to the node, with four property tracks, and one marked as a
    /// trigger, which names no object and holds a single Event track.
    /// </summary>
    static DataList Timeline(NodeBuilder node)
    {
        // Both points hold the same value, so a track keeps its property steady from 0 to 0.3 and
        // the easing on the second point has no distance to cover. The value is an object because
        // the tracks pass vectors, fractions and whole numbers alike.
        static object Track(string name, object value) =>
            new
            {
                name,
                points = Data.List(
                    new { time = 0.0, value },
                    new
                    {
                        time = 0.3,
                        value,
                        ease_type = "easeOut",
                        animation_type = "Power2",
                    }
                ),
            };

        // The x of -4 is the one AddLooks gives the strip, so the position track leaves it where
        // it stands.
        var properties = Data.List(
            Track("position", new Vector3(-4, 0, 0)),
            Track("rotation", Vector3.UnitZ),
            Track("_opacity", 0.7),
            Track("frame", 1)
        );
        return Data.List(
            new { @object = node, properties },
            new { trigger = true, properties = Data.List(Track("Event", 0)) }
        );
    }
}
