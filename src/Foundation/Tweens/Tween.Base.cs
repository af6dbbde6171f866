public sealed partial class Tween
{
    /// <summary>
    /// One tween's time line. On its own it changes nothing, and its owner reads <see cref="easevalue"/>; the kinds
    /// apply that value to something. The chainable settings, and <c>Start</c>, are in <see cref="TweenSettings"/>.
    /// </summary>
    public class Base
    {
        const float DEFAULT_TIME = 0.5f;

        /// <summary>Not running: not started yet, completed or stopped.</summary>
        public bool stop = true;
        public bool paused;
        public bool loop;
        public bool pingpong;

        /// <summary>In the backward pass of a ping-pong.</summary>
        public bool reverse;
        public bool useRealTime;

        /// <summary>Seconds of one pass.</summary>
        public float time = DEFAULT_TIME;

        /// <summary>Seconds run in this pass; while negative, the delay still to wait.</summary>
        public float runningTime;

        /// <summary>Progress of this pass, 0 to 1.</summary>
        public float percentage;

        /// <summary>The eased progress last applied.</summary>
        public float easevalue;
        public EaseFunction ease = Ease.easeInOutQuad;

        public string[]? tags;

        /// <summary>Any object by which the tween is found again. The vector kinds work on its transform.</summary>
        public object? target;
        public Transform? transform;

        public Action? onStart;
        public Action? onUpdate;
        public Action? onRepeat;
        public Action? onReverse;

        /// <summary>The natural end only.</summary>
        public Action? onComplete;

        /// <summary>A stop before the natural end.</summary>
        public Action? onStop;

        /// <summary>Every end: after <see cref="onComplete"/>, or before <see cref="onStop"/>.</summary>
        public Action? onFinal;

        /// <summary>Its place in the running list; none while it is not listed.</summary>
        internal int? slot;

        // What the running list has filed it under.
        internal object? filedTarget;
        internal object? filedTransform;

        // The callbacks of a stop or a finish see a tween that still runs, and may well ask to end it again.
        bool stopping;
        bool finishing;

        private protected float FrameTime =>
            useRealTime ? MathF.Min(Clock.UnscaledDeltaTime, MAX_REAL_DELTA) : Clock.DeltaTime;

        public void Pause() => paused = true;

        public void Unpause() => paused = false;

        public void Stop()
        {
            Cancel();
            if (stop || stopping)
                return;

            stopping = true;
            try
            {
                onFinal?.Invoke();
                onStop?.Invoke();
            }
            finally
            {
                (stop, stopping) = (true, false);
            }
        }

        /// <summary>Jumps to the end of the present pass, with that end's callbacks, and stops.</summary>
        public void Finish()
        {
            if (stop || stopping || finishing)
                return;

            percentage = reverse ? 0 : 1;
            finishing = true;
            try
            {
                Update();
            }
            finally
            {
                finishing = false;
            }
            Stop();
        }

        /// <summary>Shows the tween at a progress without running it. No start values are read.</summary>
        public void SetProgress(float progress)
        {
            transform ??= TransformOf(target);
            reverse = false;
            runningTime = 0;
            percentage = Maths.Clamp01(progress);
            easevalue = ease(percentage);
            Apply();
            onUpdate?.Invoke();
        }

        /// <summary>Back to the defaults, for reuse. The target stays, and so does a pause.</summary>
        public virtual void Reset()
        {
            stop = true;
            tags = null;
            time = DEFAULT_TIME;
            runningTime = percentage = easevalue = 0;
            loop = pingpong = reverse = useRealTime = false;
            ease = Ease.easeInOutQuad;
            onStart = onUpdate = onRepeat = onReverse = onComplete = onStop = onFinal = null;
        }

        /// <summary>One frame. What it advances is shown by the next, so the end comes a frame after the time is up.</summary>
        public virtual void Update()
        {
            if (paused)
                return;

            if (runningTime < 0)
            {
                runningTime += FrameTime;
                if (runningTime >= 0)
                    Started();
                return;
            }

            var wasRunning = !stop;
            Show();
            if (wasRunning && stop)
                return;

            if (reverse ? percentage <= 0 : percentage >= 1)
            {
                EndPass();
                return;
            }

            runningTime += FrameTime;
            percentage = Maths.Clamp01(reverse ? 1 - runningTime / time : runningTime / time);
        }

        /// <summary>Reads the start values, once any delay has passed.</summary>
        protected virtual void Init() { }

        protected virtual void Apply() { }

        /// <summary>Called first by every <see cref="Stop()"/>.</summary>
        protected virtual void Cancel() { }

        private protected virtual void StopRivals() { }

        private protected void Complete()
        {
            stop = true;
            onComplete?.Invoke();
            onFinal?.Invoke();
        }

        internal bool Carries(string tag) => tags.AsSpan().Contains(tag);

        internal void SetTarget(object? owner)
        {
            (target, transform) = (owner, TransformOf(owner) ?? transform);
            if (slot is not null)
                World.Current.Service<Running>().File(this);
        }

        internal void Run()
        {
            transform ??= TransformOf(target);
            stop = false;
            if (runningTime >= 0)
                Started();
            Enlist(this);
        }

        void Started()
        {
            reverse = false;
            runningTime = percentage = 0;
            Init();
            StopRivals();

            if (time == 0)
                percentage = 1;
            easevalue = ease(percentage);
            Apply();
            onStart?.Invoke();

            if (time == 0)
                Update();
        }

        void Show()
        {
            easevalue = reverse ? 1 - ease(1 - percentage) : ease(percentage);
            try
            {
                Apply();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
            onUpdate?.Invoke();
        }

        void EndPass()
        {
            runningTime = 0;
            if (pingpong && !reverse)
            {
                reverse = true;
                onReverse?.Invoke();
            }
            else if (loop)
            {
                (percentage, reverse) = (0, false);
                onRepeat?.Invoke();
            }
            else
            {
                Complete();
            }
        }
    }
}
