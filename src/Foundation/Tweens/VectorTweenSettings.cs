/// <summary>The settings of the move, rotate and scale tweens. An axis that is given no value is left alone.</summary>
public static class VectorTweenSettings
{
    extension<T>(T tween)
        where T : Tween.TweenVector3
    {
        public T FromX(float x)
        {
            (tween.start.X, tween.startx) = (x, true);
            return tween;
        }

        public T FromY(float y)
        {
            (tween.start.Y, tween.starty) = (y, true);
            return tween;
        }

        public T FromZ(float z)
        {
            (tween.start.Z, tween.startz) = (z, true);
            return tween;
        }

        public T From(float x, float y) => tween.FromX(x).FromY(y);

        public T From(float x, float y, float z) => tween.From(x, y).FromZ(z);

        public T From(Vector3 value) => tween.From(value.X, value.Y, value.Z);

        public T ToX(float x)
        {
            (tween.end.X, tween.endx) = (x, true);
            return tween;
        }

        public T ToY(float y)
        {
            (tween.end.Y, tween.endy) = (y, true);
            return tween;
        }

        public T ToZ(float z)
        {
            (tween.end.Z, tween.endz) = (z, true);
            return tween;
        }

        public T To(float x, float y) => tween.ToX(x).ToY(y);

        public T To(float x, float y, float z) => tween.To(x, y).ToZ(z);

        public T To(Vector3 value) => tween.To(value.X, value.Y, value.Z);

        public T SetLocal(bool local)
        {
            tween.isLocal = local;
            return tween;
        }

        public T Local() => tween.SetLocal(true);

        public T Global() => tween.SetLocal(false);

        /// <summary>Moves the anchored position of the target's rectangle.</summary>
        public T Anchored()
        {
            tween.isAnchored = true;
            return tween;
        }

        public T OnUpdate(Action<Vector3> callback)
        {
            tween.onUpdateVector3 = callback;
            return tween;
        }
    }
}
