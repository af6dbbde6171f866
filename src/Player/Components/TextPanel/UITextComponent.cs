using VavaVerevu.UI;

namespace VavaVerevu.Components;

/// <summary>
/// The text panel of a reading page: a block of text on a card, in a collapsed and an expanded layout. The reader can
/// change the size of its letters, and scroll what does not fit.
/// </summary>
public sealed partial class UITextComponent : MeshComponent, ITextTrack
{
    const int NO_FONT_SIZE = -1;

    string text = "";

    /// <summary>None when the data lacks a font or a text. The panel then does nothing at all.</summary>
    Font? font;

    TextAnchor textAnchor;
    Color32 backgroundColor;
    TextPanelLayout collapsed = null!;
    TextPanelLayout expanded = null!;

    /// <summary>The size of the letters that are laid out, unless a reset has forgotten it since.</summary>
    int customFontSize = NO_FONT_SIZE;

    public UITextComponent() => drag = new(this);

    /// <summary>It takes drags, and requests to expand or collapse: from its first reset, but not while it fades out.</summary>
    public bool isActive { get; private set; }

    TextPanelLayout Layout => isExpanded ? expanded : collapsed;

    /// <summary>The size of the letters, in data units.</summary>
    int FontSize => customFontSize >= 1 ? customFontSize : Layout.FontSizes.Default;

    public override void Initialize(DataTable data)
    {
        if (node is null || data["font"] is not string fontName || data["content"] is not string content)
        {
            ReportBadData("a text panel needs a node, \"font\" and \"content\"");
            return;
        }

        text = content;
        font = player.GetFont(fontName.ToLowerInvariant());
        textAnchor = TextData.Alignment(data).ToUpperAnchor();
        backgroundColor = data.GetColor32("background_color", Color32.White, 1);
        collapsed = TextPanelLayout.ReadCollapsed(data);
        expanded = TextPanelLayout.ReadExpanded(data, collapsed.FontSizes);
        expandSpeed = data.GetFloat("expand_speed");
        base.Initialize(data);
    }

    public override void Reset()
    {
        base.Reset();
        if (font is null)
            return;

        TakeTouchesIn(collapsed.Box);
        ColliderReferenceCount = 1;
        UpdateScrollVisibility();
        clipFadeTarget = clipFadeCurrent = new(HARD_EDGE);
        customFontSize = NO_FONT_SIZE;
        isActive = true;
        IsExpanded = false;
        StopScrolling();
        progress = 0;
        SetScrollPosition(0);
    }

    public void IncreaseTextSize() => StepTextSize(+1);

    public void DecreaseTextSize() => StepTextSize(-1);

    public Font? GetFont() => font;

    public void FontTextureChanged()
    {
        cachedTextGenerator.Invalidate();
        LayOut();
    }

    /// <summary>The panel's collider is the box that a reset gives it.</summary>
    protected override void CreateCollider() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (font is null)
            return;

        FontUpdateTracker.TrackText(this);
        LayOut();
        IsExpanded = false;
        ShowChildrenOfLayout();
        UpdateClipping();
        ShowClipFade(clipFadeTarget);
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        Scroll();
        EaseClipFade();
    }

    // Late and in every frame, so that the text keeps up with whatever moves the node, the camera or the window's edges.
    protected override void OnLateUpdate() => UpdateClipping();

    protected override void OnDisable()
    {
        FontUpdateTracker.UntrackText(this);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tween.Stop(this, FADE_TAG);
    }

    void StepTextSize(int direction)
    {
        if (font is null)
            return;

        var size = Layout.FontSizes.Clamp(FontSize + (long)direction * Layout.FontSizes.Step);
        if (size == customFontSize)
            return;

        customFontSize = size;
        LayOut();
    }
}
