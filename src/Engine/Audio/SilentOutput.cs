namespace Engine;

/// <summary>An output without a loudspeaker: sounds pass unheard, in step with the frames.</summary>
public class SilentOutput : ISoundOutput
{
    VoiceMixer? mixer;
    double due;
    long drawn;

    public void Connect(VoiceMixer mixer) => this.mixer = mixer;

    public double Advance(float seconds)
    {
        due += (double)seconds * VoiceMixer.RATE;
        var frames = (int)(Math.Round(due) - drawn);
        if (mixer is not null && frames > 0)
            Draw(mixer, frames);
        drawn += frames;
        return drawn;
    }

    protected virtual void Draw(VoiceMixer from, int frames) => from.Skip(frames);
}
