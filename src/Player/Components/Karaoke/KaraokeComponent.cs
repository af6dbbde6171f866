namespace VavaVerevu.Components;

/// <summary>
/// Lights the words of a picture while the node's narration speaks them. A second picture, the karaoke map, says
/// which pixels belong to which word; this component only tells the materials which words are due.
/// </summary>
public sealed class KaraokeComponent : BaseComponent
{
    public HighlightType highlightType;

    WordTimings items = new([]);
    Color32 highlightColor = Color32.White;
    bool isPlaying;

    /// <summary>The word last written to the materials; null when they may show something else by now.</summary>
    int? currentItem;

    int? karaokeIndex;

    public enum HighlightType
    {
        /// <summary>Only the word that is being spoken.</summary>
        Word,

        /// <summary>Every word up to and with that one.</summary>
        Fill,
    }

    /// <summary>Called once, when the narration stops.</summary>
    public Action? onComplete
    {
        get;
        set
        {
            field = value;

            // A narration whose sound is missing may be over before the next update has seen it begin.
            if (value is not null && node.audioComponent is { IsPlaying: true })
                NoticeNarration(playing: true);
        }
    }

    public override void Initialize(DataTable data)
    {
        highlightColor = data.GetColor32("highlight_color", Color32.White, 1);
        var timings = data["timings"] is DataTable byLocale
            ? player.LocalizedEntry(byLocale)
            : data["timings"];
        items = new(timings as DataList ?? []);
    }

    public override void Reset()
    {
        (currentItem, isPlaying, onComplete) = (null, false, null);
        UpdateMaterial(0, 0);
    }

    /// <summary>Lights the words from one index up to, but without, the other.</summary>
    public void UpdateMaterial(float from, float to)
    {
        if (scene.type == Scene.Type.ReadPage)
        {
            LightPage(scene.LeftPage, from, to);
            LightPage(scene.RightPage, from, to);
            return;
        }

        foreach (var material in node?.meshComponent?.MaterialsClone ?? [])
        {
            if (material is null)
                continue;
            UseKaraokeMap(material);
            Light(material, from, to);
        }
    }

    protected override void OnUpdate()
    {
        if (node?.audioComponent is not { } narration || scene.IsPaused)
            return;

        if (narration.IsPlaying != isPlaying)
            NoticeNarration(narration.IsPlaying);
        else if (isPlaying && !narration.IsPaused)
            Follow(narration.GetTime());
    }

    protected override void OnDisable() => isPlaying = false;

    void NoticeNarration(bool playing)
    {
        (isPlaying, currentItem) = (playing, null);
        if (playing)
            return;

        (var finished, onComplete) = (onComplete, null);
        finished?.Invoke();
    }

    void Follow(float time)
    {
        var item = items.At(time, currentItem ?? WordTimings.NONE);
        if (item == currentItem)
            return;

        currentItem = item;
        if (highlightType == HighlightType.Word)
            UpdateMaterial(item, item + 1);
        else if (item != WordTimings.NONE)
            UpdateMaterial(0, item + 1);
    }

    void LightPage(Material? page, float from, float to)
    {
        if (page is null)
            return;
        page.SetFloat("_Index", karaokeIndex ??= PageRegions.NumberOf(this));
        Light(page, from, to);
    }

    void Light(Material material, float from, float to)
    {
        material.SetColor("_HighlightColor", highlightColor);
        material.SetFloat("_From", from);
        material.SetFloat("_To", to);
    }

    /// <summary>A plain look ignores a second picture, so that only the few meshes with words pay for reading one.</summary>
    void UseKaraokeMap(Material material)
    {
        if (material.GetTexture(PlayerShaders.SECOND_TEXTURE) is not null)
            material.Shader = PlayerShaders.WithKaraoke(material.Shader);

        material.SetFloat("_MapHasOwnUv", node.meshComponent!.mesh is { Uv1.IsEmpty: false } ? 1 : 0);
    }
}
