/// <summary>The settings of every tween. Each returns the tween as its own kind, so they chain in any order.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween.Base
    {
        /// <summary>Puts the tween to work. Without a delay it begins at once, and one of no length ends at once.</summary>
        public T Start()
        {
            tween.Run();
            return tween;
        }

        public T Start(float delay) => tween.After(delay).Start();

        public T Start(object? target)
        {
            tween.target = target;
            tween.Run();
            return tween;
        }

        public T Start(object? target, float delay) => tween.After(delay).Start(target);

        public T Time(float seconds)
        {
            tween.time = seconds > 0 ? seconds : 0;
            return tween;
        }

        public T Tags(params string[]? tags)
        {
            tween.tags = tags;
            return tween;
        }

        public T Target(object? target)
        {
            tween.SetTarget(target);
            return tween;
        }

        public T Ease(EaseFunction curve)
        {
            tween.ease = curve;
            return tween;
        }

        public T Ease(Tween.EaseType curve) => tween.Ease(Tween.GetEaseFunction(curve));

        public T SetLoop(bool loop)
        {
            tween.loop = loop;
            return tween;
        }

        public T SetPingPong(bool pingpong)
        {
            tween.pingpong = pingpong;
            return tween;
        }

        public T Loop() => tween.SetLoop(true);

        public T PingPong() => tween.SetPingPong(true);

        public T Once() => tween.SetLoop(false).SetPingPong(false);

        /// <summary>Runs on unscaled time, at most a tenth of a second a frame.</summary>
        public T RealTime()
        {
            tween.useRealTime = true;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.onStart = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.onUpdate = callback;
            return tween;
        }

        public T OnRepeat(Action? callback)
        {
            tween.onRepeat = callback;
            return tween;
        }

        public T OnReverse(Action? callback)
        {
            tween.onReverse = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.onComplete = callback;
            return tween;
        }

        public T OnStop(Action? callback)
        {
            tween.onStop = callback;
            return tween;
        }

        public T OnFinal(Action? callback)
        {
            tween.onFinal = callback;
            return tween;
        }

        public T After(float delay)
        {
            tween.runningTime = float.IsNaN(delay) ? 0 : -delay;
            return tween;
        }
    }
}
