namespace VavaVerevu.Actions;

public sealed partial class AnimatorAction
{
    /// <summary>A track of the timeline. It never searches: an update moves it on by one item at most.</summary>
    abstract class AnimationBase
    {
        /// <param name="currentTime">Seconds of the timeline.</param>
        public abstract void Update(float currentTime, bool reverse);

        /// <param name="reverse">
        /// False goes to the start and true to the end. Null goes to the start too, but touches no node.
        /// </param>
        public abstract void Reset(bool? reverse);
    }
}
