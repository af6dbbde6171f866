namespace VavaVerevu.Actions;

public sealed partial class AnimatorAction
{
    /// <summary>A segment of a track: between two keyframes, leading in to the first, or holding the last.</summary>
    sealed class AnimationAction<T>(NodeProperty<T> property, Node node)
        where T : struct
    {
        /// <summary>What the node had when a lead-in was first used.</summary>
        T? capturedStart;

        // Seconds of the timeline.
        public required float Time { get; init; }
        public required float EndTime { get; init; }

        /// <summary>None for a lead-in.</summary>
        public required T? KeyedStart { get; init; }

        /// <summary>None for a hold, which leaves the node to others.</summary>
        public T? TargetValue { get; init; }

        public EaseFunction Ease { get; init; } = Tween.Ease.linear;

        T StartValue => KeyedStart ?? (capturedStart ??= property.RealValue(node));

        public void Evaluate(float currentTime)
        {
            if (TargetValue is not { } value)
                return;

            if (Time < EndTime)
                value = property.Lerp(StartValue, value, Ease(Maths.InverseLerp(Time, EndTime, currentTime)));
            property.Evaluate(node, value);
        }

        /// <param name="toEnd">The end to put the node on; with none, a lead-in forgets where the node was.</param>
        public void Reset(bool? toEnd)
        {
            if (toEnd is null)
                capturedStart = null;
            else if ((toEnd.Value ? TargetValue : StartValue) is { } value)
                property.Evaluate(node, value);
        }
    }
}
