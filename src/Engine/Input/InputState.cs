/*
 * Plays queued input into the state that a frame reads. Advance clears what belonged to the last
 * frame alone, then applies items in order until one would hide a change already made. The
 * pointer's position and whatever is held carry over between frames.
 */
using Kind = Engine.InputQueue.Kind;

namespace Engine;

/// <summary>The input of one frame; <see cref="Input"/> explains the members.</summary>
sealed class InputState
{
    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> NewKeys { get; } = [];
    public List<Keystroke> Keystrokes { get; } = [];
    public List<Vector3> Accelerations { get; } = [];

    /// <summary>Takes as much from the queue as one frame can show, and leaves the rest for the next.</summary>
    public void Advance(InputQueue queue)
    {
        PointerWentDown = PointerWentUp = false;
        NewKeys.Clear();
        Keystrokes.Clear();
        Accelerations.Clear();

        // The item that stops the loop holds back those behind it too: a press and a release
        // queued together show in two successive frames.
        while (queue.Items.TryPeek(out var item) && !WouldHideAChange(item))
            Apply(queue.Items.Dequeue());
    }

    /// <summary>
    /// A move waits too, since it would overwrite the position of the press or release.
    /// </summary>
    bool WouldHideAChange(InputQueue.Item item) =>
        item.Kind switch
        {
            Kind.Move or Kind.Press or Kind.Release => PointerWentDown || PointerWentUp,
            Kind.KeyUp => NewKeys.Contains(item.Key),
            _ => false,
        };

    void Apply(InputQueue.Item item)
    {
        switch (item.Kind)
        {
            case Kind.Move:
                PointerPosition = item.Value.XY();
                break;
            // A press while the pointer is already held matches no case, so it is dropped,
            // position included.
            case Kind.Press when !PointerHeld:
                (PointerPosition, PointerHeld, PointerWentDown) = (item.Value.XY(), true, true);
                break;
            case Kind.Release when PointerHeld:
                (PointerPosition, PointerHeld, PointerWentUp) = (item.Value.XY(), false, true);
                break;
            case Kind.KeyDown:
                // False for a repeat, which still types but does not delay the key's release.
                if (HeldKeys.Add(item.Key))
                    NewKeys.Add(item.Key);
                Keystrokes.Add(new(item.Key, ""));
                break;
            case Kind.KeyUp:
                HeldKeys.Remove(item.Key);
                break;
            case Kind.Text:
                Keystrokes.Add(new(Key.None, item.Text));
                break;
            case Kind.Acceleration:
                Accelerations.Add(item.Value);
                break;
        }
    }
}
