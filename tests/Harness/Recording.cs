namespace Harness;

/// <summary>Mixed sound at <see cref="VoiceMixer.RATE"/>: left and right, −1…1.</summary>
public sealed record Recording(Vector2[] Frames)
{
    public float[] Left => Array.ConvertAll(Frames, frame => frame.X);

    public float[] Right => Array.ConvertAll(Frames, frame => frame.Y);

    /// <summary>The loudest sample; 0 for silence.</summary>
    public float Peak => Left.Concat(Right).Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The largest jump between neighbouring samples on the left. A click shows here.</summary>
    public float LargestStep => Frames.Zip(Frames.Skip(1), (a, b) => MathF.Abs(b.X - a.X)).Max();

    /// <summary>The amplitude of one tone in the mix, averaged over both sides and the whole recording.</summary>
    public float LevelAt(float hertz)
    {
        var sum = Complex.Zero;
        for (var i = 0; i < Frames.Length; i++)
        {
            var phase = Math.Tau * hertz * i / VoiceMixer.RATE;
            sum += Complex.FromPolarCoordinates(Frames[i].X + Frames[i].Y, phase);
        }
        return (float)(sum.Magnitude / Frames.Length);
    }
}
