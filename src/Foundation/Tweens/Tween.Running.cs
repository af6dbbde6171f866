public sealed partial class Tween
{
    /// <summary>
    /// A world's tweens, in the order they were last started. They are also filed by target and by transform: every
    /// start looks for others on the same object, and a page full of them must not cost the square of their number.
    /// </summary>
    sealed class Running
    {
        public readonly List<Base?> tweens = new(100);
        public Tween? driver;

        readonly Dictionary<object, List<Base?>> files = new(ReferenceEqualityComparer.Instance);
        readonly Stack<List<Base?>> emptyFiles = [];
        readonly List<Base?> none = [];

        public List<Base?> Of(object? subject) =>
            subject is not null && files.TryGetValue(subject, out var file) ? file : none;

        /// <summary>A tween that is still listed moves to the end, and so behaves just like a new one.</summary>
        public void Append(Base tween)
        {
            if (tween.slot is { } old)
                tweens[old] = null;
            tween.slot = tweens.Count;
            tweens.Add(tween);
            File(tween);
        }

        public void Drop(Base tween)
        {
            tweens[tween.slot!.Value] = null;
            tween.slot = null;
            File(tween);
        }

        /// <summary>Brings the files up to date with the tween's target and transform, and with whether it is listed.</summary>
        public void File(Base tween)
        {
            var (target, transform) = tween.slot is null ? default : (tween.target, tween.transform);
            Move(tween, ref tween.filedTarget, target == transform ? null : target);
            Move(tween, ref tween.filedTransform, transform);
        }

        public void CloseGaps()
        {
            var count = 0;
            for (var i = 0; i < tweens.Count; i++)
            {
                if (tweens[i] is not { } tween)
                    continue;

                tween.slot = count;
                tweens[count++] = tween;
            }
            tweens.RemoveRange(count, tweens.Count - count);
        }

        void Move(Base tween, ref object? filedUnder, object? subject)
        {
            if (filedUnder == subject)
                return;

            if (filedUnder is not null && files[filedUnder].Remove(tween) && files[filedUnder].Count == 0)
            {
                files.Remove(filedUnder, out var emptied);
                emptyFiles.Push(emptied!);
            }

            filedUnder = subject;
            if (subject is null)
                return;

            if (!files.TryGetValue(subject, out var file))
                files[subject] = file = emptyFiles.TryPop(out var spare) ? spare : [];
            file.Add(tween);
        }
    }
}
