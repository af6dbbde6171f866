using FlipBook;
using VavaVerevu.Actions;

namespace VavaVerevu;

/// <summary>
/// Plays one book at a time: loads it, decides what the reader may go to, and unloads it.
/// <see cref="PlayerBuilder"/> makes one with all that it needs.
/// </summary>
public sealed partial class Player : SettingsBehaviour
{
    public static Player? instance;

    public readonly HashSet<BaseAddon> addons = [];

    // Set by the builder.
    public PlayerStoreBinding playerStoreBinding = null!;
    public MaterialPool materialPool = null!;
    public HUD hud = null!;
    public HUD popupHud = null!;
    public HUD fullScreenPopupHud = null!;
    public PopupCanvas popupCanvas = null!;
    public AudioMixer audioMixer = null!;
    public AudioGroup sceneAudioGroup = null!;
    public AudioGroup popupAudioGroup = null!;
    public AudioClip? clickSound;
    public AudioClip? pageTurnSound;
    public Font[] fonts = [];

    // The player's services, made when it is created.
    public SceneSwitch sceneSwitch = null!;
    public AssetsManager assetsManager = null!;
    public AudioManager audioManager = null!;
    public RenderOrderManager renderOrderManager = null!;
    public ScreenOrientationManager screenOrientationManager = null!;
    public QualityManager qualityManager = null!;

    /// <summary>The layers on which the scenes' cameras look for touches.</summary>
    public int raycasterEventMask = ~0;

    /// <summary>The book's language. The host may set it before a load, which keeps it if the book has it.</summary>
    public string locale = Localized.DEFAULT;

    /// <summary>The reader has chosen to read alone rather than be read to.</summary>
    public bool readMyself;

    /// <summary>The three-dimensional book, while the open book has one.</summary>
    public Book? flipBook;

    /// <summary>Hears of every exit that an action fires, and of its value, before the relations are followed.</summary>
    public Action<BaseAction, string, object?>? exitTrace;

    /// <summary>The font whose name or family matches, in any case; otherwise the first.</summary>
    public Font GetFont(string? name)
    {
        if (Array.Find(fonts, font => IsName(font.Name) || IsName(font.Family)) is { } match)
            return match;

        Log.Info($"not found: {name}");
        return fonts[0];

        bool IsName(string candidate) => candidate.Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    protected override void OnCreate()
    {
        instance = player = this;
        sceneSwitch = Object.Add(new SceneSwitch(this));
        renderOrderManager = Object.Add<RenderOrderManager>();
        screenOrientationManager = Object.Add<ScreenOrientationManager>();
        audioManager = Object.Add(new AudioManager { player = this });
        assetsManager = Object.Add(new AssetsManager { player = this });
        qualityManager = new();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
