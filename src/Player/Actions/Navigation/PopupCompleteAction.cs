namespace VavaVerevu.Actions;

/// <summary>Closes the open popup: through "Complete" as done, through "Close" as left.</summary>
public sealed class PopupCompleteAction : BaseAction
{
    public override void InvokeMethod(string inPoint)
    {
        if (inPoint is "Complete" or "Close")
            player.HidePopup(complete: inPoint == "Complete");
        else
            base.InvokeMethod(inPoint);
    }
}
