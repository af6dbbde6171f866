namespace VavaVerevu.Actions;

/// <summary>Opens a popup. The player completes the action, or fires its "Close", when the popup has gone.</summary>
public sealed class PopupAction : BaseAction
{
    public int sceneId = -1;

    /// <summary>From the start until the popup is completed; a mere "Close" leaves it set.</summary>
    public bool isActive;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        sceneId = data.Get("scene", -1);
    }

    public override void Start()
    {
        isActive = true;
        if (sceneId >= 0)
        {
            project.currentPopupAction = this;
            player.ShowPopup(project.Find<Scene>(sceneId));
        }
        base.Start();
    }

    public override void StopPlaying()
    {
        if (player.GetCurrentPopup()?.id != sceneId || project.currentPopupAction != this)
            return;

        project.currentPopupAction = null;
        player.HidePopup(complete: false);
    }

    public override void Complete()
    {
        isActive = false;
        base.Complete();
    }

    public override void ResetAction()
    {
        base.ResetAction();
        isActive = false;
    }
}
