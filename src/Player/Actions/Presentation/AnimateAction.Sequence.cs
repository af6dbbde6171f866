namespace VavaVerevu.Actions;

// As a sequence, the action moves on by one frame each time it is started.
public sealed partial class AnimateAction
{
    /// <summary>The sequence is on its way back.</summary>
    bool reversed;

    int ShownFrame => animation!.CurrentFrame + 1;

    void NextSequence()
    {
        toFrame = LastFrame;
        if (!IsInRange(ShownFrame))
            Show(fromFrame);
        else if (fromFrame != toFrame && !TryStep())
            TurnAtTheEnd();
    }

    void TurnAtTheEnd()
    {
        if (pingPong && (loop || !reversed))
        {
            reversed = !reversed;
            TryStep();
        }
        else if (loop)
        {
            Show(fromFrame);
        }
    }

    bool TryStep()
    {
        var goesUp = (fromFrame < toFrame) != reversed;
        var next = ShownFrame + (goesUp ? 1 : -1);
        if (!IsInRange(next))
            return false;

        Show(next);
        return true;
    }

    bool IsInRange(int frame) =>
        frame >= Math.Min(fromFrame, toFrame) && frame <= Math.Max(fromFrame, toFrame);
}
