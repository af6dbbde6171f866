namespace Engine;

/// <summary>
/// What the reader has done and the world has not yet seen. The window, or a test, adds to it.
/// Positions are screen pixels from the bottom left.
/// </summary>
public sealed class InputQueue
{
    internal enum Kind
    {
        Move,
        Press,
        Release,
        KeyDown,
        KeyUp,
        Text,
        Acceleration,
    }

    internal readonly record struct Item(
        Kind Kind,
        Vector3 Value = default,
        Key Key = Key.None,
        string Text = ""
    );

    internal Queue<Item> Items { get; } = new();

    public void Move(Vector2 position) => Items.Enqueue(new(Kind.Move, new(position, 0)));

    public void Press(Vector2 position) => Items.Enqueue(new(Kind.Press, new(position, 0)));

    public void Release(Vector2 position) => Items.Enqueue(new(Kind.Release, new(position, 0)));

    /// <summary>Also for each repeat of a key that is held.</summary>
    public void KeyDown(Key key) => Items.Enqueue(new(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => Items.Enqueue(new(Kind.KeyUp, Key: key));

    public void Type(string text) => Items.Enqueue(new(Kind.Text, Text: text));

    /// <param name="acceleration">A reading of the accelerometer, in g.</param>
    public void Accelerate(Vector3 acceleration) => Items.Enqueue(new(Kind.Acceleration, acceleration));
}
