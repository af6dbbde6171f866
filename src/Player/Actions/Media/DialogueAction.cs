using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Plays its node's dialogue, and reports each line through exits with its number, such as "Start_2".</summary>
public sealed class DialogueAction : ReadAloudAction
{
    /// <summary>Kept for the line being spoken, whose lips move many times a second.</summary>
    (int? Line, string Name) frameExit;

    /// <summary>The first line has begun, and "Start_1" has fired, before "Start" does.</summary>
    public override void Start()
    {
        if (targetNode?.dialogueComponent is { } dialogue)
        {
            playing = true;
            RegisterCalbacks(dialogue);
            dialogue.highlightType = highlightType;
            dialogue.Play();
        }
        base.Start();
    }

    public override void StopPlaying()
    {
        playing = false;
        if (targetNode?.dialogueComponent is { } dialogue)
        {
            UnRegisterCalbacks(dialogue);
            dialogue.Reset();
        }
    }

    static void UnRegisterCalbacks(DialogueComponent dialogue)
    {
        dialogue.onComplete = dialogue.onNext = null;
        dialogue.onStartDialog = dialogue.onCompleteDialog = null;
        dialogue.onFrameChange = null;
    }

    void RegisterCalbacks(DialogueComponent dialogue)
    {
        dialogue.onComplete = Complete;
        dialogue.onNext = () => InvokeRelations("Next");
        dialogue.onStartDialog = line => InvokeRelations($"Start_{line}");
        dialogue.onCompleteDialog = line => InvokeRelations($"Complete_{line}");
        dialogue.onFrameChange = (line, frame) => InvokeRelations(FrameExitOf(line), Boxes.Of(frame));
    }

    string FrameExitOf(int line)
    {
        if (frameExit.Line != line)
            frameExit = (line, $"Frame_{line}");
        return frameExit.Name;
    }
}
