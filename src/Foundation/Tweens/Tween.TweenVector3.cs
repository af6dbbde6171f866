public sealed partial class Tween
{
    /// <summary>
    /// Runs some axes of one vector of a transform. A missing start or end is the value found when the tween
    /// begins. Beginning stops the tweens of the same class that drive one of the same axes.
    /// </summary>
    public abstract class TweenVector3 : Base
    {
        public Vector3 start;
        public Vector3 end;
        public bool startx;
        public bool starty;
        public bool startz;
        public bool endx;
        public bool endy;
        public bool endz;
        public bool isLocal = true;
        public bool isAnchored;

        /// <summary>The value last computed.</summary>
        public Vector3 valueVector3;
        public Action<Vector3>? onUpdateVector3;

        /// <summary>The vector that this kind animates.</summary>
        protected abstract Vector3 Current { get; set; }

        protected Transform Subject =>
            transform
            ?? throw new InvalidOperationException($"A {GetType().Name} needs a target with a transform.");

        bool DrivesX => startx || endx;
        bool DrivesY => starty || endy;
        bool DrivesZ => startz || endz;

        public override void Reset()
        {
            base.Reset();
            startx = starty = startz = endx = endy = endz = false;
            (isLocal, valueVector3, onUpdateVector3) = (true, Vector3.Zero, null);
        }

        protected override void Init()
        {
            var current = Current;
            start = Pick(startx, starty, startz, start, current);
            end = Pick(endx, endy, endz, end, current);
            valueVector3 = start;
        }

        protected override void Apply()
        {
            if (!transform.Exists())
            {
                Log.Info($"target is null on {GetType().Name}");
                return;
            }

            valueVector3 = start + (end - start) * easevalue;
            if (!(DrivesX && DrivesY && DrivesZ))
                valueVector3 = Pick(DrivesX, DrivesY, DrivesZ, valueVector3, Current);
            onUpdateVector3?.Invoke(valueVector3);
            Current = valueVector3;
        }

        /// <summary>For vectors of degrees: lowers an end by a full turn wherever that shortens the way.</summary>
        protected void TurnTheShortWay()
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (start[axis] - end[axis] > 180)
                    start[axis] -= 360;
                else if (end[axis] - start[axis] > 180)
                    end[axis] -= 360;
            }
        }

        private protected override void StopRivals()
        {
            if (target is null)
                return;

            foreach (var other in new Walk(ListedFor(transform)))
            {
                if (
                    other.transform == transform
                    && other != this
                    && !other.stop
                    && !other.paused
                    && Clashes(other)
                )
                    other.Stop();
            }
        }

        static Vector3 Pick(bool x, bool y, bool z, Vector3 given, Vector3 otherwise) =>
            new(x ? given.X : otherwise.X, y ? given.Y : otherwise.Y, z ? given.Z : otherwise.Z);

        bool Clashes(Base tween) =>
            tween.GetType() == GetType()
            && tween is TweenVector3 other
            && ((DrivesX && other.DrivesX) || (DrivesY && other.DrivesY) || (DrivesZ && other.DrivesZ));
    }
}
