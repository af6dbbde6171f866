namespace Benchmarks;

/// <summary>A sprite's way across the page and back, for ever, in world units.</summary>
readonly record struct Glide(Vector2 From, Vector2 To)
{
    const float SECONDS = 2;

    /// <summary>Half of the area that the ways lie in.</summary>
    static readonly Vector2 reach = new(16, 12);

    /// <summary>The same ways each time.</summary>
    public static Glide[] Scatter(int count)
    {
        var random = new Random(count);
        return [.. Enumerable.Range(0, count).Select(_ => new Glide(Point(), Point()))];

        Vector2 Point() => (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * reach;
    }

    /// <summary>Adds a sprite that goes this way by an action of its own.</summary>
    public NodeBuilder AddTo(SceneBuilder page, string picture, float size)
    {
        var node = page.Node("sprite", From.X, From.Y).Sprite(picture, size, size);
        Swing(page, node, "position", new(To, 0));
        return node;
    }

    /// <summary>Moves, turns or scales a node to a vector and back, for ever.</summary>
    public static ActionBuilder Swing(SceneBuilder page, NodeBuilder node, string kind, Vector3 to) =>
        page.Action(
                "Transform",
                new
                {
                    transform_type = kind,
                    target_vector = to,
                    time = SECONDS,
                    loop = true,
                    ping_pong = true,
                }
            )
            .Targets(node)
            .AutoStart();
}
