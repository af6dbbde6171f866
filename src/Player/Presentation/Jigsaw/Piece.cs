using Engine.UI;

namespace VavaVerevu.Popups.Jigsaw;

/// <summary>One piece of a jigsaw. It keeps its proportions inside whatever rectangle it is given.</summary>
public sealed partial class Piece(Jigsaw jigsaw, PieceCut cut) : Graphic
{
    /// <summary>The side of the square that a piece takes on the strip.</summary>
    public const float PANEL_SIZE = 160;

    const float RESIZE_TIME = 0.2f;

    /// <summary>It has snapped into its target, for good.</summary>
    public bool placed;

    public PieceCut Cut => cut;

    public bool OnPanel { get; set; }

    public override Texture? MainTexture => Material?.MainTexture;

    protected override void BuildMesh(MeshBuilder mesh)
    {
        var room = Rect.Size / cut.Size;
        var scale = Math.Min(room.X, room.Y);
        foreach (var corner in cut.Corners)
            mesh.AddVertex(corner with { Position = corner.Position * scale, Color = Color });
        mesh.AddTriangle(0, 2, 1);
        mesh.AddTriangle(0, 3, 2);
    }

    protected override void OnDisable()
    {
        Tween.Stop(this);
        Tween.Stop(Rect);
    }

    void Resize(Vector2 to)
    {
        var from = Rect.SizeDelta;
        Tween.Stop(this);
        Tween
            .Value(RESIZE_TIME)
            .OnUpdate(share => Rect.SizeDelta = Vector2.Lerp(from, to, share))
            .Start(this);
    }
}
