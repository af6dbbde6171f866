namespace Engine;

/// <summary>Everything that a mesh can say about one of its points.</summary>
public record struct Vertex(
    Vector3 Position,
    Color32 Color,
    Vector2 Uv0 = default,
    Vector2 Uv1 = default,
    Vector3 Normal = default
);
