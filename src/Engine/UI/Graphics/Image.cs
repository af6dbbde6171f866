/*
 * Builds the mesh for a sprite: one quad without a border, nine with one. BuildMesh chooses, and
 * AddPatches cuts the rectangle and the texture at matching places, so that corners keep their
 * shape while the middle stretches. A new sprite marks the mesh dirty, because its border shapes
 * the geometry.
 */
namespace Engine.UI;

/// <summary>Shows a sprite in its colour; without one, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite
    {
        get;
        set => SetGeometry(ref field, value);
    }

    public override Texture? MainTexture => Sprite?.Texture;

    protected override void BuildMesh(MeshBuilder mesh)
    {
        var area = Rect.Area;
        // Also keeps AddPatches from dividing zero by zero when a border is missing on one axis.
        if (area.Width <= 0 || area.Height <= 0)
            return;

        if (Sprite is null || Sprite.Border == default)
            mesh.AddQuad(area, new(0, 0, 1, 1), Color);
        else
            AddPatches(mesh, area, Sprite);
    }

    void AddPatches(MeshBuilder mesh, Rect area, Sprite sprite)
    {
        // Borders that don't fit shrink alike on both axes, so that round corners stay round.
        var (low, high) = (sprite.Border.BottomLeft, sprite.Border.TopRight);
        // A width of 10 for borders of 10 + 10 gives 0.5, which halves all borders. An axis
        // without borders gives infinity and so sets no limit.
        var room = area.Size / sprite.Border.Total;
        var scale = Math.Min(1 / sprite.PixelsPerUnit, Math.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        var pixels = sprite.Texture.Size;
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            mesh.AddQuad(Patch(cuts, column, row), Patch(uvCuts, column, row), Color);
    }

    static Rect Patch(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Engine.Rect.FromMinMax(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
