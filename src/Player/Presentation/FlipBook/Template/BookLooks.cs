namespace FlipBook;

/// <summary>The shaders of the book and its room, and the order in which they are drawn.</summary>
static class BookLooks
{
    // From the top down, so that the depth test spares the pixels of everything that is hidden.
    const int PAGE_QUEUE = RenderQueue.OPAQUE;
    const int BOARD_QUEUE = PAGE_QUEUE + 1;
    const int ROOM_QUEUE = PAGE_QUEUE + 2;

    // The sheet's shadow falls on all that, and the sheet then covers it.
    const int SHADOW_QUEUE = 2800;
    const int SHEET_QUEUE = 2900;

    /// <summary>The share of its distance by which a surface counts as nearer, to win over one that it lies on.</summary>
    const string NEARER = "_Nearer";

    const float PAGE_NEARER = 0.0004f;
    const float SHEET_NEARER = 0.0012f;

    static readonly EmbeddedFiles files = EmbeddedFiles.Of(typeof(BookLooks));

    /// <summary>The boards, the binding and the page edges.</summary>
    public static Shader Board { get; } =
        new("FlipBook/Board", files, "Shaders/Book.glsl") { State = RenderState.Solid, Queue = BOARD_QUEUE };

    /// <summary>A page with nothing but its picture. Where there is none, the paper shows.</summary>
    public static Shader Page { get; } =
        (Board with { Queue = PAGE_QUEUE })
            .Variant("FlipBook/Page", "PAGE")
            .With(Material.MAIN_TEXTURE, Color.Clear)
            .With(NEARER, PAGE_NEARER);

    public static Shader PageText { get; } =
        Page.Variant("FlipBook/PageText", "TEXT").With("_TextTex", Color.Clear);

    public static Shader PageKaraoke { get; } =
        PageText
            .Variant("FlipBook/PageKaraoke", "KARAOKE")
            .With("_KaraokeTex", Color.Clear)
            .With("_HighlightColor", Color.White);

    public static Shader PageKaraokeActive { get; } =
        PageKaraoke
            .Variant("FlipBook/PageKaraokeActive", "ACTIVE")
            .With("_ActiveTex", Color.Clear)
            .With("_Active", -1);

    /// <summary>The room's light never changes, so it is painted into its vertices.</summary>
    public static Shader Room { get; } =
        (Board with { Queue = ROOM_QUEUE }).Variant("FlipBook/Room", "UNLIT");

    static Shader ShadowShader { get; } =
        new("FlipBook/Shadow", files, "Shaders/Shadow.glsl") { Queue = SHADOW_QUEUE };

    /// <summary>Darkens a rectangle that fades out towards its edges.</summary>
    /// <param name="darkness">0 to 1, in the middle.</param>
    /// <param name="softness">For each axis, the share of the way from the edge to the middle that fades.</param>
    /// <param name="overSolids">It falls on whatever has been drawn, even if that is nearer.</param>
    public static Material Shadow(float darkness, Vector2 softness, bool overSolids = false)
    {
        var shadow = new Material(ShadowShader with { State = new() { IgnoresDepth = overSolids } });
        shadow.SetFloat("_Darkness", darkness);
        shadow.SetVector("_Softness", new(softness, 0, 0));
        return shadow;
    }

    /// <summary>Makes a copy of a page's material fit for the turning sheet, part of which lies flat on a page.</summary>
    public static void LayOnTop(Material page)
    {
        page.Queue = SHEET_QUEUE;
        page.SetFloat(NEARER, SHEET_NEARER);
    }

    /// <summary>Keeps a picture's far edge out of its outline, and its detail calm when it is seen at a slant.</summary>
    public static Texture? Prepare(Texture? picture)
    {
        picture?.Wrap = TextureWrap.Clamp;
        picture?.Mipmaps = true;
        return picture;
    }
}
