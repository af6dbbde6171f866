namespace Engine;

/// <summary>A group of an <see cref="AudioMixer"/>; a source joins it through <see cref="AudioSource.Group"/>.</summary>
public sealed class AudioGroup
{
    internal AudioGroup() { }

    internal float Decibels { get; set; }

    /// <summary>A group only ever attenuates.</summary>
    internal float Gain => Maths.Clamp01(MathF.Pow(10, Decibels / 20));
}
