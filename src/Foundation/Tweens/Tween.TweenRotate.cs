public sealed partial class Tween
{
    /// <summary>Runs its target's Euler angles, in degrees, the short way round unless told otherwise.</summary>
    public sealed class TweenRotate : TweenVector3
    {
        bool disableFixing;
        bool rotateRound;
        Vector3 aroundPoint;
        Vector3 aroundAxis;
        float aroundAngle;
        float turnedSoFar;

        protected override Vector3 Current
        {
            get => isLocal ? Subject.LocalEulerAngles : Subject.EulerAngles;
            set
            {
                if (isLocal)
                    Subject.LocalEulerAngles = value;
                else
                    Subject.EulerAngles = value;
            }
        }

        public TweenRotate DisableAngleFixing()
        {
            disableFixing = true;
            return this;
        }

        /// <summary>Swings the target about an axis through a point of the world instead.</summary>
        public TweenRotate Around(Vector3 point, Vector3 axis, float angle)
        {
            (rotateRound, aroundPoint, aroundAxis, aroundAngle) = (true, point, axis.Normalized(), angle);
            return this;
        }

        public override void Reset()
        {
            base.Reset();
            rotateRound = disableFixing = false;
        }

        protected override void Init()
        {
            base.Init();
            turnedSoFar = 0;
            if (!disableFixing)
                TurnTheShortWay();
        }

        protected override void Apply()
        {
            if (!rotateRound || !transform.Exists())
            {
                base.Apply();
                return;
            }

            var angle = aroundAngle * easevalue;
            var step = Quaternion.CreateFromAxisAngle(aroundAxis, (angle - turnedSoFar) * Maths.DEG_TO_RAD);
            turnedSoFar = angle;
            transform.Position = aroundPoint + Vector3.Transform(transform.Position - aroundPoint, step);
            transform.Rotation = step * transform.Rotation;
        }
    }
}
