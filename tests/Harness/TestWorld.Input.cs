namespace Harness;

// Each of these goes through the queue that the window fills, and runs the frames in which it is seen.
// Positions are screen pixels from the bottom left.
public partial class TestWorld
{
    /// <summary>For input that must arrive within one frame, or stay held.</summary>
    public InputQueue InputQueue => World.Platform.Input;

    public void Press(Vector2 at)
    {
        InputQueue.Press(at);
        Step();
    }

    /// <summary>Moves in a straight line, an equal share in each frame.</summary>
    public void Move(Vector2 to, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        InputQueue.Release(Input.PointerPosition);
        Step();
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        Move(to, frames);
        Release();
    }

    /// <summary>A short press: the key is held for one frame.</summary>
    public void Key(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        Step(2);
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        Step();
    }
}
