namespace VavaVerevu.Actions;

/// <summary>Makes its node a link. Starting only arms it; "Start" and "Complete" fire at every tap.</summary>
public sealed class OpenURL : BaseAction
{
    readonly PointerListener taps;
    string url = "";

    public OpenURL() => taps = new(PointerEventKind.Click, _ => Tap());

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        url = data.Get("url", "");
    }

    public override void Start()
    {
        StopPlaying();
        taps.Arm(targetNode);
    }

    public override void StopPlaying() => taps.Disarm();

    void Tap()
    {
        if (url != "")
            player.playerStoreBinding.OpenURL(url.Trim());
        InvokeRelations("Start");
        InvokeRelations("Complete");
    }
}
