public sealed partial class Tween
{
    /// <summary>A timer. Having no end value to show, it completes in the very frame its time is up.</summary>
    public sealed class TweenDelay : Base
    {
        public override void Update()
        {
            if (paused)
                return;

            runningTime += FrameTime;
            if (runningTime >= time)
                Complete();
        }
    }
}
