namespace VavaVerevu.Components;

/// <summary>The card behind a text panel: a nine-patch, and the pictures that round its corners.</summary>
static class TextPanelBackground
{
    public const int VERTEX_COUNT = 9 * TextGenerator.VERTICES_PER_QUAD;

    const string PICTURE_NAME = "Textures/ui_text_background";

    // These lengths are in the panel's data units.

    /// <summary>How far the mesh reaches beyond the panel's box on every side.</summary>
    const float MARGIN = 35.5f;

    /// <summary>The side of a corner, which shows a quarter of the picture.</summary>
    const float CORNER = 68.5f;

    /// <summary>The part of the margin that the card leaves for its shadow. The rest keeps letters out of its corners.</summary>
    const float CARD_INSET = 23.5f;

    const float CARD_RADIUS = 36;
    const float SHADOW_DROP = 6;
    const float SHADOW_BLUR = 16;

    const float SHADOW_OPACITY = 0.5f;
    const int PICTURE_SIDE = 256;

    /// <summary>What the background of a box covers.</summary>
    public static Rect Around(Rect box)
    {
        var margin = new Vector2(MARGIN * TextPanelLayout.UNIT);
        return Rect.FromMinMax(box.Min - margin, box.Max + margin);
    }

    /// <summary>Adds the nine quads, row by row from the bottom left.</summary>
    public static void AddTo(MeshBuilder builder, Rect box, Color32 color)
    {
        var (outer, corner) = (Around(box), new Vector2(CORNER * TextPanelLayout.UNIT));
        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + corner, outer.Max - corner, outer.Max];
        ReadOnlySpan<float> uv = [0, 0.5f, 0.5f, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            builder.AddQuad(
                Rect.FromMinMax(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y)),
                Rect.FromMinMax(new(uv[column], uv[row]), new(uv[column + 1], uv[row + 1])),
                color
            );
        }
    }

    /// <summary>A white card, to be tinted. Each of the two is painted once, and lasts as long as the world.</summary>
    public static Texture Picture(bool withShadow)
    {
        var painted = World.Current.Service<Painted>();
        return withShadow
            ? painted.shadowed ??= Paint(PICTURE_NAME + "_shadow", SHADOW_OPACITY)
            : painted.plain ??= Paint(PICTURE_NAME, shadowOpacity: 0);
    }

    static Texture Paint(string name, float shadowOpacity) =>
        Texture.Paint(name, PICTURE_SIDE, PICTURE_SIDE, (x, y) => ColorAt(x, y, shadowOpacity));

    static Color ColorAt(int x, int y, float shadowOpacity)
    {
        const float PIXEL = 2 * CORNER / PICTURE_SIDE;

        var point = new Vector2(x + 0.5f, y + 0.5f) * PIXEL - new Vector2(CORNER);
        var card = Maths.Clamp01(0.5f - DistanceToCard(point) / PIXEL);
        var toShadow = DistanceToCard(point + new Vector2(0, SHADOW_DROP));
        var shade = Maths.SmoothStep(Maths.InverseLerp(SHADOW_BLUR, -SHADOW_BLUR, toShadow));
        var alpha = card + (1 - card) * shadowOpacity * shade;

        // A clear pixel takes the colour of its neighbours, into which filtering mixes it.
        var grey = alpha > 0 ? card / alpha : 1 - MathF.Sign(shadowOpacity);
        return new(grey, grey, grey, alpha);
    }

    /// <summary>From the middle of the picture; negative inside the card.</summary>
    static float DistanceToCard(Vector2 point) =>
        Vector2
            .Max(Vector2.Abs(point) - new Vector2(CORNER - CARD_INSET - CARD_RADIUS), Vector2.Zero)
            .Length() - CARD_RADIUS;

    sealed class Painted
    {
        public Texture? plain;
        public Texture? shadowed;
    }
}
