using VavaVerevu.Actions;
using VavaVerevu.Components;
using VavaVerevu.Misc;
using VavaVerevu.Popups;

namespace VavaVerevu;

/// <summary>A page, popup, HUD or other screen of a book. It is built once, inactive, and shown again and again.</summary>
public sealed partial class Scene : BaseBehaviour, IRenderOrder
{
    /// <summary>The panels of the scene's nodes; they enter and leave as they are enabled and disabled.</summary>
    public readonly List<HUDPanel> hudPanels = [];

    public Type type;
    public Filter filter;
    public Transition transition;

    /// <summary>Of a popup: it covers the screen instead of opening in a window.</summary>
    public bool fullscreen;

    /// <summary>The languages in which the scene exists; null for all.</summary>
    public HashSet<string>? locales;

    /// <summary>Cleared to take the scene out of the pages.</summary>
    public bool isEnabled = true;

    public bool showTable;
    public bool showFloor;
    public bool showWall;

    /// <summary>The colour that the reader has picked to paint with.</summary>
    public Color32 selectedColor = Color32.White;

    public Color32 backgroundColor = Color32.Black;
    public CameraComponent? sceneCamera;
    public BasePopup? popup;

    /// <summary>Marks the tweens of the scene's components and popup, which stop with the scene.</summary>
    public string TweenTag => field ??= $"scene-{id}";

    /// <summary>Marks the tweens of the scene's actions, which pause and stop with the scene.</summary>
    public string ActionsTweenTag => field ??= $"{TweenTag}-actions";

    public bool IsInPlayersLocale => locales?.Contains(player.locale) ?? true;

    public int VirtualRenderOrder =>
        type == Type.Popup ? BasePopup.POPUP_RENDER_ORDER * RenderOrder.LAYER_SIZE : 0;

    public int SortingOrder { get; set; }

    public int RendererSortingOrder
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            popup?.UpdateRenderOrder(value);
        }
    }

    public override void Initialize()
    {
        ReadSettings();
        base.Initialize();
        sceneCamera = ChildrenEnumerator()
            .LastOrDefault(node => node.cameraComponent is not null)
            ?.cameraComponent;
        CreateActions();

        if (IsOnFlipBook)
            RegisterPagePictures();
        RegisterPopupButtonPictures();
        CreatePopup();
        if (project is { Is3D: true, IsAugmentedReality: true })
            CreateFloor();

        Object.Name = data["name"] is string { Length: > 0 } name ? $"{name} ({type})" : $"({type})";
    }

    /// <summary>Numbers the meshes in tree order, which decides between those of one layer and depth.</summary>
    public void UpdateHierarchyOrder()
    {
        foreach (var (index, node) in ChildrenEnumerator().Index())
            node.meshComponent?.hierarchyIndex = index;
    }

    protected override void OnEnable()
    {
        if (type == Type.Popup)
        {
            player.renderOrderManager.Register(this);
            player.renderOrderManager.UpdatePosition(this);
        }
        else if (type == Type.Scene3D)
            player.flipBook?.cameraControl.rayCamera.BackgroundColor = backgroundColor;
    }

    protected override void OnDisable()
    {
        if (type == Type.Popup)
            player.renderOrderManager.UnRegister(this);
    }

    protected override void OnDestroy()
    {
        StopTweens();
        leftPage?.Destroy();
        rightPage?.Destroy();
    }

    void ReadSettings()
    {
        type = ParseType(data.Get<string>("type"));
        filter = ParseFilter(data["filter"]);
        transition = ParseTransition(data["transition"]);
        fullscreen = type == Type.Popup && data.Get("fullscreen", false);
        locales = (data["locales"] as DataList)?.OfType<string>().ToHashSet();
        showTable = data.Get("show_table", true);
        showFloor = data.Get("show_floor", true);
        showWall = data.Get("show_wall", true);
    }

    void RegisterPopupButtonPictures()
    {
        foreach (
            var popupId in GetActionsList<PopupAction>().Select(action => action.sceneId).Where(id => id >= 0)
        )
        {
            // The popup itself may come later in the book, and not exist yet.
            var record = project.SceneRecords.FirstOrDefault(record => record.Get("id", 0) == popupId);
            player.assetsManager.Register<Texture>(
                this,
                record?["popup-button"] as string,
                picture => player.hud.popupButtons.SetTexture(popupId, picture)
            );
        }
    }

    void CreatePopup()
    {
        popup = PopupFactory.Create(data["popup"]);
        if (popup is null)
            return;

        popup.scene = this;
        Object.Add(popup).Initialize();
    }

    void CreateFloor()
    {
        if (data["floor_image"] is not string { Length: > 0 } key)
            return;

        if (player.materialPool.Register(this, null, key) is { } material)
            new SceneObject("Floor", Transform).Add(new ArFloor(material));
    }
}
