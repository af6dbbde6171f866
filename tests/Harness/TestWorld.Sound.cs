namespace Harness;

public partial class TestWorld
{
    readonly Ear ear = new();

    /// <summary>Has the sound mixed in every frame, as a sound card would, although nobody listens.</summary>
    public void MixSound() => ear.unheard = new Vector2[VoiceMixer.RATE];

    /// <summary>Runs for a while and gives what the loudspeakers played. Sound is only mixed while a test listens.</summary>
    public Recording Listen(float seconds) => Listen(() => Run(seconds));

    /// <summary>What the loudspeakers played during the frames that the action runs.</summary>
    public Recording Listen(Action during)
    {
        var frames = ear.heard = [];
        during();
        ear.heard = null;
        return new([.. frames]);
    }

    sealed class Ear : SilentOutput
    {
        public List<Vector2>? heard;
        public Vector2[] unheard = [];

        protected override void Draw(VoiceMixer from, int frames)
        {
            if (heard is null)
            {
                if (frames <= unheard.Length)
                    from.Mix(unheard.AsSpan(0, frames));
                else
                    base.Draw(from, frames);
                return;
            }

            var mixed = new Vector2[frames];
            from.Mix(mixed);
            heard.AddRange(mixed);
        }
    }
}
