namespace VavaVerevu;

/// <summary>What a pointer event means in a book's scene.</summary>
static class PointerTargets
{
    extension(PointerEvent pointer)
    {
        /// <summary>The node on which the press began.</summary>
        public Node? PressedNode => pointer.PressedObject?.Get<Node>();

        /// <summary>Where the pointer meets the xy plane of a transform, in the world; none when it looks past it.</summary>
        public Vector3? PointOnPlaneOf(Transform transform)
        {
            var plane = new Plane(transform.Forward, -Vector3.Dot(transform.Forward, transform.Position));
            return
                pointer.PressCamera?.ScreenPointToRay(pointer.Position) is { } ray
                && ray.Hits(plane, out var distance)
                ? ray.PointAt(distance)
                : null;
        }
    }
}
