namespace VavaVerevu.Actions;

/// <summary>Makes its node a link. Starting only arms it; "Start" and "Complete" fire at every tap.</summary>
public sealed class OpenURL : BaseAction
{
    string url = "";
    bool eventAssigned;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        url = data.Get("url", "");
    }

    public override void Start()
    {
        StopPlaying();
        if (targetNode?.meshComponent is not { } mesh)
            return;

        mesh.AddEvent(PointerEventKind.Click, TapEvent);
        eventAssigned = true;
    }

    public override void StopPlaying()
    {
        if (eventAssigned)
            targetNode?.meshComponent?.RemoveEvent(PointerEventKind.Click, TapEvent);
        eventAssigned = false;
    }

    void TapEvent(PointerEvent _)
    {
        if (url != "")
            player.playerStoreBinding.OpenURL(url.Trim());
        InvokeRelations("Start");
        InvokeRelations("Complete");
    }
}
