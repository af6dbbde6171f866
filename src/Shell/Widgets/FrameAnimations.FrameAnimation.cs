namespace VudaZiduz;

public sealed partial class FrameAnimations
{
    /// <summary>Shows one of several objects at a time.</summary>
    public sealed class FrameAnimation
    {
        const string TWEEN_TAG = "FrameAnimation";

        public SceneObject[] frames = [];

        /// <summary>Seconds for each step from one frame to the next.</summary>
        public float delay;

        /// <summary>Seconds before each repeat.</summary>
        public float interval;
        public bool loop;
        public bool pingPong;

        /// <summary>Shows one frame, chosen by chance, and stands still.</summary>
        public bool isRandom;

        /// <summary>Counted from 1. With both at 1, all frames play.</summary>
        public int fromFrame = 1;
        public int toFrame = 1;

        /// <summary>While set, <see cref="Start"/> leaves the frames alone.</summary>
        public bool isPlaying;

        Tween.Base? animationTween;

        /// <summary>Counted from 0; −1 until a frame has been chosen.</summary>
        public int CurrentFrame
        {
            get;
            set
            {
                var index = Math.Min(Math.Max(value, 0), frames.Length - 1);
                if (frames is [] || index == field)
                    return;

                field = index;
                for (var i = 0; i < frames.Length; i++)
                    frames[i].SetActive(i == index);
            }
        } = -1;

        bool PlaysAllFrames => fromFrame == 1 && toFrame == 1;

        public void Start()
        {
            StopPlaying();
            if (frames is [])
                return;

            (fromFrame, toFrame) = (Math.Min(fromFrame, frames.Length), Math.Min(toFrame, frames.Length));
            if (frames.Length == 1)
                return;

            if (isRandom)
                CurrentFrame = PlaysAllFrames
                    ? Dice.Range(0, frames.Length)
                    : Dice.Range(fromFrame, toFrame + 1);
            else if (!isPlaying)
                Animate(wait: 0);
        }

        /// <summary>Goes back to the very first frame.</summary>
        public void Stop()
        {
            StopPlaying();
            CurrentFrame = 0;
        }

        /// <summary>A running animation is left at its final frame.</summary>
        public void StopPlaying() => animationTween?.Stop();

        public void SetCompleteFrame() =>
            CurrentFrame =
                (
                    toFrame < 2 ? 1
                    : pingPong ? fromFrame
                    : toFrame
                ) - 1;

        public void Animate(float wait)
        {
            var last = PlaysAllFrames ? frames.Length : toFrame;
            CurrentFrame = fromFrame - 1;
            animationTween = Tween
                .Value(delay * Math.Abs(last - fromFrame), wait)
                .From(fromFrame)
                .To(last + 1)
                .OnUpdate(value =>
                {
                    if ((int)value != last + 1)
                        CurrentFrame = ((int)value - 1) % frames.Length;
                })
                .SetPingPong(pingPong)
                .Tags(TWEEN_TAG)
                .OnComplete(loop ? Repeat : SetCompleteFrame)
                .OnStop(SetCompleteFrame);

            // Started apart: a pass of no length ends inside the call, and its repeat must stay the kept tween.
            animationTween.Start();
        }

        void Repeat()
        {
            CurrentFrame = fromFrame - 1;
            var passTakesTime = delay > 0 && (PlaysAllFrames || fromFrame != toFrame);
            if (passTakesTime || interval > 0)
                Animate(interval);
            else if (!(delay > 0))
                Log.Error("Invalid timing for animate action");
        }
    }
}
