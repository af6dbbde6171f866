/*
 * Queues pointer and key events in one go, then steps a test world and reads the static Input
 * state after each step. A change that would hide an earlier one of the same button or key waits
 * for the next step, together with whatever was queued behind it.
 */
namespace Engine.Tests;

public sealed class PolledInputTests
{
    [Fact]
    public void Changes_within_one_frame_are_seen_in_successive_frames_each_at_its_own_place()
    {
        using var world = new TestWorld();
        world.InputQueue.Press(new(1, 0));
        world.InputQueue.Move(new(2, 0));
        world.InputQueue.Release(new(3, 0));
        world.InputQueue.Press(new(4, 0));

        // Move and Release fit into one frame, so X goes from 1 to 3; the last frame finds the
        // queue empty and keeps 4.
        Assert.Equal((true, true, false, 1), NextFrame());
        Assert.Equal((false, false, true, 3), NextFrame());
        Assert.Equal((true, true, false, 4), NextFrame());
        Assert.Equal((false, true, false, 4), NextFrame());

        (bool, bool, bool, float) NextFrame()
        {
            world.Step();
            return (Input.PointerWentDown, Input.PointerHeld, Input.PointerWentUp, Input.PointerPosition.X);
        }
    }

    [Fact]
    public void A_short_key_press_is_held_for_one_frame_and_typing_keeps_its_order()
    {
        using var world = new TestWorld();
        world.InputQueue.Type("ёж");
        world.InputQueue.KeyDown(Key.Backspace);
        world.InputQueue.KeyUp(Key.Backspace);
        world.InputQueue.Type("лка");

        world.Step();
        Assert.True(Input.IsHeld(Key.Backspace));
        // KeyUp has to wait a frame, and the text queued after it waits too, or it would overtake
        // the key.
        Assert.Equal([new(Key.None, "ёж"), new(Key.Backspace, "")], Input.Keystrokes.ToArray());
        world.Step();
        Assert.False(Input.IsHeld(Key.Backspace));
        Assert.Equal([new(Key.None, "лка")], Input.Keystrokes.ToArray());
    }
}
