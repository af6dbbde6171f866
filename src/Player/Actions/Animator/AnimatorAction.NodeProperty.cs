namespace VavaVerevu.Actions;

public sealed partial class AnimatorAction
{
    /// <summary>Something of a node that keyframes can drive.</summary>
    /// <param name="GetValue">Reads a keyframe, in the unit of the node.</param>
    /// <param name="RealValue">What the node has now.</param>
    /// <param name="Evaluate">Gives the node a value.</param>
    sealed record NodeProperty<T>(
        Func<DataTable, T> GetValue,
        Func<T, T, float, T> Lerp,
        Func<Node, T> RealValue,
        Action<Node, T> Evaluate
    );

    /// <summary>The properties by the names that tracks give them.</summary>
    static class NodeProperties
    {
        static readonly NodeProperty<Vector3> position = new(
            key => key.Get("value", Vector3.Zero),
            Maths.Lerp,
            node => node.Transform.LocalPosition,
            (node, value) => node.Transform.LocalPosition = value
        );

        static readonly NodeProperty<Vector3> rotation = new(
            key => key.Get("value", Vector3.Zero) * Maths.RAD_TO_DEG,
            Maths.Lerp,
            node => node.localRotation,
            (node, value) => node.localRotation = value
        );

        static readonly NodeProperty<Vector3> scale = new(
            key => key.Get("value", Vector3.One),
            Maths.Lerp,
            node => node.Transform.LocalScale,
            (node, value) => node.Transform.LocalScale = value
        );

        static readonly NodeProperty<float> opacity = new(
            key => key.GetFloat("value", 0),
            Maths.Lerp,
            node => node.MeshOpacity,
            ShowOpacity
        );

        static readonly NodeProperty<float> frame = new(
            key => key.GetFloat("value", 0),
            Maths.Lerp,
            node => node.frameAnimationComponent?.CurrentFrame ?? 0,
            ShowFrame
        );

        /// <summary>None for a track without keyframes, or with an unknown name, which is logged.</summary>
        public static AnimationBase? CreateTrack(DataTable track, Node node, float duration, bool withRegions)
        {
            if (track["points"] is not DataList { Count: > 0 })
                return null;

            return track.Get("name", "unknown") switch
            {
                "position" => Of(position),
                "rotation" => Of(rotation),
                "scale" => Of(scale),
                "_opacity" => Of(opacity),
                "frame" => Of(frame),
                var name => Unknown(name),
            };

            AnimationBase Of<T>(NodeProperty<T> property)
                where T : struct => new AnimationProperty<T>(property, node, track, duration, withRegions);
        }

        static AnimationBase? Unknown(string name)
        {
            Log.Warning($"{nameof(AnimatorAction)}: Unknown Type {name}.");
            return null;
        }

        /// <summary>Shows a hidden node, but never hides one.</summary>
        static void ShowOpacity(Node node, float value)
        {
            node.MeshOpacity = value;
            if (node.MeshOpacity > 0)
                node.Visible = true;
        }

        static void ShowFrame(Node node, float value)
        {
            if (node.frameAnimationComponent is { } strip)
                strip.CurrentFrame = (int)MathF.Floor(value) % strip.TotalFrames;
        }
    }
}
