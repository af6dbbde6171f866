using System.Collections.Frozen;
using VavaVerevu.Components;

namespace VavaVerevu;

/// <summary>The looks that a book can name. Their GLSL bodies are in Resources/Shaders.</summary>
static class PlayerShaders
{
    public const string DEFAULT = "Default";
    public const string GLOW = "Glow";
    public const string PARTICLES = "Particles";
    public const string SOFT_PARTICLES = "SoftParticles";
    public const string MASK = "DefaultMask";
    public const string BRUSH = "DefaultSingleColor";
    public const string DIALOGUE = "DefaultDialog";
    public const string FONT = "Font";
    public const string SCROLL_TEXT = "ScrollText";

    /// <summary>Text that is seen only on a <see cref="TEXT_MASK"/> of its own sorting order, or one behind it.</summary>
    public const string MASKED_TEXT = "3DText";

    public const string TEXT_MASK = "Stencil/MaskOneZLess";

    /// <summary>Ends the name of a particle look's twin that adds light instead of covering what is behind.</summary>
    public const string ADDITIVE_SUFFIX = "Additive";

    /// <summary>Ends the name of a look's twin for popup scenes, which is clipped to the popup window.</summary>
    public const string POPUP_SUFFIX = "Popup";

    /// <summary>The global vector (xMin, yMin, xMax, yMax) of the popup window, the screen spanning −1…1.</summary>
    public const string POPUP_CLIP_RECT = "_PopupClipRect";

    public const string SECOND_TEXTURE = "_SecondTex";

    const string PREFIX = "VavaVerevu/";

    static readonly FrozenDictionary<string, Shader> shaders = ByName([
        .. AlsoInPopups(Look(DEFAULT, "Default.glsl")),
        .. AlsoInPopups(Look(GLOW, "Glow.glsl")),
        .. AlsoAdditive(AlsoInPopups(Look(PARTICLES, "Particles.glsl"))),
        .. AlsoAdditive(
            AlsoInPopups(Look(PARTICLES, "Particles.glsl").Variant(PREFIX + SOFT_PARTICLES, "SOFT"))
        ),
        Look(MASK, "Mask.glsl").With(MaskComponent.MASK_TEXTURE, Color.Black),
        Look(BRUSH, "Brush.glsl"),
        .. AlsoInPopups(Look(DIALOGUE, "Default.glsl")),
        .. AlsoInPopups(Look(SCROLL_TEXT, "ScrollText.glsl").With("_ScrollTextClipRect", Everywhere)),
        .. AlsoInPopups(Look(FONT, "Font.glsl").With("_TextClipRect", Everywhere).With("_ClipFade", 1)),
        .. AlsoInPopups(
            Look(MASKED_TEXT, "MaskedText.glsl") with
            {
                State = new() { Stencil = Stencil.Inside(1) },
            }
        ),
        Look(TEXT_MASK, "Default.glsl") with
        {
            State = new() { Stencil = Stencil.Write(1), Blend = Blend.Invisible },
            Queue = RenderQueue.TRANSPARENT - 1,
        },
        Look("PagesPanelItem", "PagesPanelItem.glsl").With("_Active", 0).With("_ButtonTex", Color.Clear),
    ]);

    /// <summary>By the name of the plain look.</summary>
    static readonly FrozenDictionary<string, Shader> karaokeTwins = new[] { DEFAULT, GLOW, SCROLL_TEXT }
        .SelectMany(name => new[] { Find(name)!, Find(name + POPUP_SUFFIX)! })
        .ToFrozenDictionary(look => look.Name, look => look.Variant(look.Name + "Karaoke", "KARAOKE"));

    /// <summary>A clipping rectangle that hides nothing.</summary>
    static Vector4 Everywhere => new Vector4(-1, -1, 1, 1) * 1e6f;

    /// <param name="name">Without "VavaVerevu/" in front, as books write it.</param>
    public static Shader? Find(string name) => shaders.GetValueOrDefault(PREFIX + name);

    /// <summary>The twin of a look that lights the words of its picture, or the look itself if it has none.</summary>
    public static Shader WithKaraoke(Shader look) => karaokeTwins.GetValueOrDefault(look.Name, look);

    static Shader Look(string name, string file) =>
        new(PREFIX + name, EmbeddedFiles.Of(typeof(PlayerShaders)), "Shaders/" + file);

    /// <summary>The look and its twin. The body includes PopupClip.glsl and calls <c>clipToPopup()</c>.</summary>
    static Shader[] AlsoInPopups(Shader look) => [look, Clipped(look, look.Name + POPUP_SUFFIX)];

    static Shader[] AlsoAdditive(Shader[] looks) =>
        [
            .. looks,
            .. looks.Select(look =>
                look with
                {
                    Name = look.Name + ADDITIVE_SUFFIX,
                    State = RenderState.Additive,
                }
            ),
        ];

    static Shader Clipped(Shader look, string name) =>
        look.Variant(name, "POPUP").With(POPUP_CLIP_RECT, new Vector4(-1, -1, 1, 1));

    static FrozenDictionary<string, Shader> ByName(Shader[] looks) =>
        looks.ToFrozenDictionary(look => look.Name);
}
