namespace Engine;

/// <summary>Where the mixed sound goes: a sound card, or a test's ear.</summary>
public interface ISoundOutput
{
    /// <summary>From now on the output draws its frames from the mixer.</summary>
    void Connect(VoiceMixer mixer);

    /// <summary>Called at the start of every frame, with the real seconds since the last.</summary>
    /// <returns>How many of the frames drawn from the mixer have been heard by now.</returns>
    double Advance(float seconds);
}
