namespace FlipBook;

// Both shadows are soft-edged rectangles, stretched and moved to lie under what casts them.
public sealed partial class Cover
{
    /// <summary>Just under the boards.</summary>
    const float COVER_SHADOW_Z = 0.02f;

    /// <summary>The cover's shadow has its closed shape a little before the board comes down.</summary>
    const float COVER_SHADOW_LEAD = 1.09f;

    const float COVER_SHADOW_HEIGHT = 0.73f;

    // The scale of the shadow of a whole page.
    const float SHEET_SHADOW_WIDTH = 0.4305f;
    const float SHEET_SHADOW_HEIGHT = 0.57f;

    /// <summary>Keeps the shadow of a sheet that has hardly risen underneath it.</summary>
    const float TUCKED_IN = 0.75f;

    /// <summary>The share of a half turn over which the shadow comes out from there.</summary>
    const float TUCKING_SHARE = 0.1f;

    const float SHEET_SHADOW_PULL = 0.99f;
    const float SHEET_SHADOW_DROP = -0.03f;

    /// <summary>How far through the turn the shadow starts to drop.</summary>
    const float DROP_START = 0.3f;

    void PlaceCoverShadow()
    {
        var closed = Maths.Clamp(MathF.Sin(SwingAngle) * COVER_SHADOW_LEAD, -1, 1);
        var place = coverShadow.Transform;
        place.LocalScale = new(Maths.Lerp(1, 0.5f, MathF.Abs(closed)), COVER_SHADOW_HEIGHT, 1);
        place.LocalPosition = new(closed * (HINGE + PAGE_WIDTH / 2), 0, COVER_SHADOW_Z);
    }

    void PlaceSheetShadow()
    {
        const int FIRST_COLUMN = 2;
        var (minX, maxX) = (SheetPoint(FIRST_COLUMN, ROWS / 2).X, flipPageCornerCenter.X);
        for (var column = FIRST_COLUMN; column <= COLUMNS; column++)
        {
            var x = SheetPoint(column, ROWS).X;
            (minX, maxX) = (MathF.Min(minX, x), MathF.Max(maxX, x));
        }

        var turned = Maths.Clamp01(pagesProgress);
        var raised = 1 - 2 * MathF.Abs(turned - 0.5f);
        var tuck = Maths.Clamp(raised / TUCKING_SHARE, TUCKED_IN, 1);
        var spread = 1 + raised * turned / 2;
        var width = Maths.Clamp01((maxX - minX) * spread / PAGE_WIDTH);
        var drop = 2 * ((flipSide == FlipSide.right2left ? turned : 1 - turned) - DROP_START);

        var place = shadow.Transform;
        place.LocalScale = new(tuck * width * SHEET_SHADOW_WIDTH, SHEET_SHADOW_HEIGHT, 1);
        place.LocalPosition = new(
            (maxX + minX) / 2 * tuck * SHEET_SHADOW_PULL * spread,
            Maths.Lerp(0, SHEET_SHADOW_DROP, drop),
            place.LocalPosition.Z
        );

        // It is wider than a sheet that lies flat, so it must not come and go at full strength.
        shadow.Material!.Color = Color.White with
        {
            A = MathF.Sin(turned * MathF.PI),
        };
    }
}
