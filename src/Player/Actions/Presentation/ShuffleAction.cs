/*
 * Start copies the local transform values of the target nodes, shuffles the copies and hands them
 * back by index, all before it completes.
 */
namespace VavaVerevu.Actions;

/// <summary>Deals the places of its nodes out among them at random, with their rotations and scales.</summary>
public sealed class ShuffleAction : BaseAction
{
    public override void InvokeMethod(string inPoint) =>
        base.InvokeMethod(inPoint == "Shuffle" ? "Start" : inPoint);

    public override void Start()
    {
        base.Start();
        Shuffle();
        Complete();
    }

    void Shuffle()
    {
        // The copies must all exist before the first write, or a later node's own place could be
        // overwritten unread.
        var objectStates = Array.ConvertAll(targetNodes, node => new ObjectStates(node.Transform));
        Dice.Shuffle(objectStates);
        for (var i = 0; i < objectStates.Length; i++)
            objectStates[i].GiveTo(targetNodes[i].Transform);
    }

    /// <summary>
    /// Values are local, so each is applied under the receiving node's own parent.
    /// </summary>
    readonly struct ObjectStates(Transform source)
    {
        readonly Vector3 position = source.LocalPosition;
        readonly Quaternion rotation = source.LocalRotation;
        readonly Vector3 scale = source.LocalScale;

        public void GiveTo(Transform target) =>
            (target.LocalPosition, target.LocalRotation, target.LocalScale) = (position, rotation, scale);
    }
}
