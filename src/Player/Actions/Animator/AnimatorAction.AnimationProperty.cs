/*
 * Cuts one track into consecutive segments and keeps an index to the one being played. The
 * constructor builds them in list order, so keyframes must be sorted by time, and there must be at
 * least one, which CreateTrack checks beforehand. Update evaluates the current segment until the
 * clock leaves it, then steps to the neighbour in the direction of play. Once the index has run
 * off either end, updates do nothing until Reset puts it back on the first or last segment.
 */
namespace VavaVerevu.Actions;

public sealed partial class AnimatorAction
{
    /// <summary>The track of one property of one node, cut into segments at its keyframes.</summary>
    sealed class AnimationProperty<T> : AnimationBase
        where T : struct
    {
        readonly List<AnimationAction<T>> actions = [];

        /// <summary>Only a region is played, so the segments that the track skips must leave the node alone.</summary>
        readonly bool withRegions;

        int currentActionIndex;

        /// <param name="duration">Seconds of the whole timeline.</param>
        public AnimationProperty(
            NodeProperty<T> property,
            Node node,
            DataTable track,
            float duration,
            bool withRegions
        )
        {
            this.withRegions = withRegions;
            var keys = Points(track);
            // Keyframes at 1 and 3 in a timeline of 5 seconds give segments 0 to 1, 1 to 3 and 3
            // to 5. A lone keyframe gets this lead-in even at time 0, where it runs from 0 to 0.
            if (keys.Length == 1 || TimeOf(keys[0]) > 0)
                actions.Add(Between(null, keys[0]));
            for (var i = 1; i < keys.Length; i++)
                actions.Add(Between(keys[i - 1], keys[i]));
            if (TimeOf(keys[^1]) < duration)
                actions.Add(
                    new(property, node)
                    {
                        Time = TimeOf(keys[^1]),
                        EndTime = duration,
                        KeyedStart = property.GetValue(keys[^1]),
                    }
                );

            AnimationAction<T> Between(DataTable? from, DataTable to) =>
                new(property, node)
                {
                    Time = from is null ? 0 : TimeOf(from),
                    EndTime = TimeOf(to),
                    KeyedStart = from is null ? null : property.GetValue(from),
                    TargetValue = property.GetValue(to),
                    Ease = EaseOf(to, track),
                };
        }

        /// <summary>None once the clock has passed them all.</summary>
        AnimationAction<T>? CurrentAction =>
            currentActionIndex >= 0 && currentActionIndex < actions.Count
                ? actions[currentActionIndex]
                : null;

        public override void Update(float currentTime, bool reverse)
        {
            if (CurrentAction is not { } current)
                return;

            if (reverse ? currentTime > current.Time : currentTime < current.EndTime)
            {
                current.Evaluate(currentTime);
                return;
            }

            // A frame can jump past the boundary, say from 2.9 to 3.1 when the segment ends at 3,
            // so the segment is put on its last value before it is left.
            if (!withRegions)
                current.Reset(toEnd: !reverse);
            currentActionIndex += reverse ? -1 : 1;
            // When the clock is already beyond the neighbour too, nothing is evaluated here and
            // the following update steps again.
            if (
                CurrentAction is { } next
                && (reverse ? currentTime >= next.Time : currentTime <= next.EndTime)
            )
                next.Evaluate(currentTime);
        }

        public override void Reset(bool? reverse)
        {
            currentActionIndex = reverse is true ? actions.Count - 1 : 0;
            CurrentAction?.Reset(toEnd: reverse);
        }

        static float TimeOf(DataTable key) => key.GetFloat("time", 0);

        /// <summary>The track fills in whichever half of the name the keyframe leaves out.</summary>
        static EaseFunction EaseOf(DataTable key, DataTable track)
        {
            return Tween.GetEaseFunction(EaseNaming.OfKeyframe(Half("ease_type"), Half("animation_type")));

            string Half(string name) => key[name] is string { Length: > 0 } own ? own : track.Get(name, "");
        }
    }
}
