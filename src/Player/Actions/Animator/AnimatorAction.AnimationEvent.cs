namespace VavaVerevu.Actions;

public sealed partial class AnimatorAction
{
    /// <summary>Fires an exit of the animator at each of its points, whichever way the clock passes them.</summary>
    sealed class AnimationEvent(AnimatorAction animatorAction, DataTable track) : AnimationBase
    {
        readonly string name = track.Get("name", "");
        readonly float[] times = Array.ConvertAll(Points(track), point => point.GetFloat("time", 0));

        /// <summary>Outside the list once all points are passed.</summary>
        int currentEventIndex;

        public override void Update(float currentTime, bool reverse)
        {
            if (currentEventIndex < 0 || currentEventIndex >= times.Length)
                return;

            var time = times[currentEventIndex];
            if (reverse ? currentTime <= time : currentTime >= time)
            {
                animatorAction.InvokeRelations(name);
                currentEventIndex += reverse ? -1 : 1;
            }
        }

        public override void Reset(bool? reverse) =>
            currentEventIndex = reverse is true ? times.Length - 1 : 0;
    }
}
