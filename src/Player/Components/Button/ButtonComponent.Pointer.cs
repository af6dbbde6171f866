namespace VavaVerevu.Components;

// No handler reads its event: the three-dimensional book presses the buttons of its pages without one.
public sealed partial class ButtonComponent
    : IPointerDownHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IDragHandler
{
    /// <summary>A press began on this button and has not been released.</summary>
    bool isOver;
    int? karaokeIndex;

    /// <summary>The button's region on the pictures of its page.</summary>
    public int GetKaraokeIndex() => karaokeIndex ??= PageRegions.NumberOf(this);

    public void OnPointerDown(PointerEvent? pointer)
    {
        isOver = true;
        ShowPressed(true);
        foreach (var page in PageRegions.MaterialsOf(scene))
            page.SetFloat(PageRegions.ACTIVE, GetKaraokeIndex());
    }

    public void OnPointerEnter(PointerEvent? pointer)
    {
        if (isOver)
            ShowPressed(true);
    }

    public void OnPointerExit(PointerEvent? pointer) => ShowPressed(false);

    public void OnPointerUp(PointerEvent? pointer)
    {
        isOver = false;
        ShowPressed(false);
        foreach (var page in PageRegions.MaterialsOf(scene))
        {
            if (page.GetFloat(PageRegions.ACTIVE) == GetKaraokeIndex())
                page.SetFloat(PageRegions.ACTIVE, PageRegions.NONE);
        }
    }

    public void OnPointerClick(PointerEvent? pointer)
    {
        var audio = player.audioManager;
        if (player.loading || player.assetsManager.Loading || player.flipBook is { processing: true })
            return;

        isOver = false;
        if (scene.type == Scene.Type.HUD && audio.Get(AudioManager.SOUND_FX))
            player.PlaySound(
                player.clickSound,
                Host.soundFxVolume * audio.VolumeByTag(AudioManager.SOUND_FX)
            );
        Perform();
    }

    /// <summary>Keeps the drag from a panel above, so that a finger that slips still clicks.</summary>
    public void OnDrag(PointerEvent pointer) { }

    void ShowPressed(bool pressed)
    {
        if (type != Type.Settings)
            Active = pressed;
    }
}
