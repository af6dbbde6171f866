namespace VavaVerevu.Components;

// The font shader hides the text outside its area. An edge beyond which there is more to read fades softly.
public sealed partial class UITextComponent
{
    // The opacity that the text gains in half a screen's distance from an edge.
    const float SOFT_EDGE = 15;
    const float HARD_EDGE = 1000;

    /// <summary>How far the text may cross an edge that stays hard.</summary>
    const float EDGE_SLACK = 0.05f;

    /// <summary>More than elsewhere, for the spaces at the ends of lines.</summary>
    const float RIGHT_EDGE_SLACK = 1;

    const float CLIP_FADE_SPEED = 25;

    /// <summary>Around the letters as they are scrolled now.</summary>
    Rect textRect;

    // Left, bottom, right and top.
    Vector4 clipFadeTarget;
    Vector4 clipFadeCurrent;

    /// <summary>Degrees by which the panel is turned clockwise.</summary>
    float Angle => -Transform.EulerAngles.Z;

    /// <summary>Tells the shader where on the screen the text area would be if the node were neither turned nor scaled.</summary>
    public void UpdateClipping()
    {
        if (TextMaterial is not { } material || scene.sceneCamera?.renderCamera is not { } camera)
            return;

        var (min, max) = (OnScreen(Layout.Area.Min), OnScreen(Layout.Area.Max));
        material.SetVector("_TextClipRect", new(min, max.X, max.Y));
        material.SetFloat("_Angle", Angle);

        Vector2 OnScreen(Vector2 corner) =>
            camera.WorldToViewportPoint(Transform.Position + new Vector3(corner, 0)).XY() * 2 - Vector2.One;
    }

    void UpdateClippingFade()
    {
        var area = Layout.Area;
        clipFadeTarget = new(
            Edge(area.X - textRect.X > EDGE_SLACK),
            Edge(area.Y - textRect.Y > EDGE_SLACK),
            Edge(textRect.XMax - area.XMax > RIGHT_EDGE_SLACK),
            Edge(textRect.YMax - area.YMax > EDGE_SLACK)
        );

        static float Edge(bool crossed) => crossed ? SOFT_EDGE : HARD_EDGE;
    }

    void EaseClipFade()
    {
        if (clipFadeCurrent != clipFadeTarget)
            ShowClipFade(
                Vector4.Lerp(
                    clipFadeCurrent,
                    clipFadeTarget,
                    Maths.Clamp01(Clock.DeltaTime * CLIP_FADE_SPEED)
                )
            );
    }

    void ShowClipFade(Vector4 fade)
    {
        clipFadeCurrent = fade;
        TextMaterial?.SetVector("_ClipFade", fade);
    }
}
