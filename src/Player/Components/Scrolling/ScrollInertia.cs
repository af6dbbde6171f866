namespace VavaVerevu.Components;

/// <summary>
/// Lets scrolled content glide on after the finger has lifted, and spring back from beyond its ends. It works on the
/// progress, which is 0 at the start of the content and 1 at its end.
/// </summary>
sealed class ScrollInertia
{
    // The shares of its speed that the content keeps in a frame; beyond an end, both apply.
    const float GLIDE = 0.95f;
    const float BRAKE = 0.9f;

    /// <summary>The share of an overshoot taken back in a second, were it to go on at the first frame's pace.</summary>
    const float SPRING = 10;

    const float LEAST_SPEED = 0.001f;

    /// <summary>Progress a frame.</summary>
    float speed;

    float prevProgress;

    /// <summary>The rubber band: beyond 0 or the end, the content follows the finger by only a share of the way.</summary>
    public static float Stretch(float place, float share, float end = 1) =>
        place - (place - Maths.Clamp(place, 0, end)) * (1 - share);

    /// <summary>When a drag begins.</summary>
    public void Grab(float progress) => prevProgress = progress;

    /// <summary>In each frame of a drag, to learn its speed.</summary>
    public void Follow(float progress)
    {
        speed = (speed + progress - prevProgress) / 2;
        prevProgress = progress;
    }

    /// <summary>In each frame without a drag: where the content goes next.</summary>
    public float Glide(float progress)
    {
        speed *= GLIDE;
        progress += speed;
        if (Overshoot(progress) is not 0 and var overshoot)
        {
            progress -= overshoot * Maths.Clamp01(Clock.DeltaTime * SPRING);
            speed *= BRAKE;
        }

        if (MathF.Abs(speed) < LEAST_SPEED)
            Stop();
        return progress;
    }

    public void Stop() => speed = 0;

    static float Overshoot(float progress) => progress - Maths.Clamp01(progress);
}
