namespace VavaVerevu;

// A showing runs: PreparePlaying, the object is activated, AwakeActions, StartPlaying, and at last StopPlaying.
public sealed partial class Scene
{
    public bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Tween.Pause([ActionsTweenTag]);
            else
                Tween.Unpause([ActionsTweenTag]);
            Each(allSceneActions, value ? action => action.Pause() : action => action.Unpause());
        }
    }

    public override void Reset()
    {
        Shield(base.Reset);
        Shield(() => popup?.Reset());
        IsPaused = false;
        selectedColor = Color32.White;
        backgroundColor = data.GetColor32("color", Color32.Black, 1);
        Each(actions, action => action.ResetAction());
    }

    public void PreparePlaying()
    {
        Reset();
        if (CanBePage)
            player.hud.popupButtons.ResetAll();
        Node.UpdateChildrenVisibility(this);
        Shield(() => popup?.PreparePlaying());
        player.renderOrderManager.UpdateAll();
        Each(player.addons.ToArray(), addon => addon.SceneInitialize(this));
    }

    public void AwakeActions() => Each(actions, action => action.Awake());

    public void StartPlaying()
    {
        Each(actions, action => action.AutoStart());
        Shield(() => popup?.StartPlaying());
    }

    public void StopPlaying()
    {
        Each(actions, action => action.ResetAction());
        Shield(() => popup?.StopPlaying());
        Hud.hint.Hide();
        StopTweens();
    }

    public void DoneCloseScene() => popup?.DoneClosePoup();

    public void HideHUDPanels()
    {
        foreach (var panel in hudPanels)
            panel.Hide();
    }

    /// <summary>Puts the scene on the screen as the book describes it, ready to start.</summary>
    internal void BringUp()
    {
        PreparePlaying();
        Object.SetActive(true);
        AwakeActions();
    }

    void StopTweens() => Tween.Stop([TweenTag, ActionsTweenTag]);

    void Each<T>(IEnumerable<T> items, Action<T> step)
    {
        foreach (var item in items)
            Shield(() => step(item));
    }

    // These steps run in the middle of a switch. A fault that got out would leave the book switching for ever.
    void Shield(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
