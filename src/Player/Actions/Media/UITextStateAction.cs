/*
 * Forwards the panel's three events to exits of the action, from a start until StopPlaying.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Reports how its node's text panel folds and unfolds. Started twice, it reports everything twice.</summary>
public sealed class UITextStateAction : BaseAction
{
    UITextComponent? Panel => targetNode?.Object.Get<UITextComponent>();

    public override void Start()
    {
        if (Panel is { } panel)
        {
            panel.onCollapse += OnCollapse;
            panel.onExpand += OnExpand;
            panel.onCompleteAnimation += OnComplete;
        }
        base.Start();
    }

    public override void StopPlaying()
    {
        if (Panel is not { } panel)
            return;

        // Removing a handler that was never added changes nothing, so a stop may come before any
        // start.
        panel.onCollapse -= OnCollapse;
        panel.onExpand -= OnExpand;
        panel.onCompleteAnimation -= OnComplete;
    }

    void OnCollapse() => InvokeRelations("Collapsed");

    void OnExpand() => InvokeRelations("Expanded");

    /// <summary>
    /// Fires the exit alone: Complete() is not called, and the action goes on listening.
    /// </summary>
    void OnComplete() => InvokeRelations("Complete");
}
