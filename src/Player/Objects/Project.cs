using VavaVerevu.Actions;

namespace VavaVerevu;

/// <summary>A loaded book: its scenes, which of them are pages, and the table in which everything has its id.</summary>
public sealed partial class Project : BaseBehaviour
{
    /// <summary>Every scene, node and action by id; the last one entered under an id wins.</summary>
    public readonly Dictionary<int, object> references = [];

    /// <summary>A reading state applies only to the book with the same identity.</summary>
    public string? uuid;

    public Scene[] scenes = [];
    public Scene? mainMenuScene;
    public Scene? hudScene;
    public Scene? hudPopupScene;
    public Scene? hudFullScreenPopupScene;

    /// <summary>The action whose popup is open.</summary>
    public PopupAction? currentPopupAction;

    public ProjectType type { get; private set; }

    public bool IsAugmentedReality { get; private set; }

    /// <summary>A three-dimensional book that is shown without its body.</summary>
    public bool IsHideBook { get; private set; }

    public bool Is3D => type == ProjectType.ThreeD;
    public bool Is2D => type == ProjectType.TwoD;

    internal RelationChain Chain { get; } = new();

    /// <summary>The scene, node or action with that id, if it is of the kind asked for.</summary>
    public T? Find<T>(int id)
        where T : class => references.GetValueOrDefault(id) as T;

    public override void Initialize()
    {
        project = this;
        uuid = data.Get<string>("uuid");
        type = data["type"] is "3d" ? ProjectType.ThreeD : ProjectType.TwoD;
        IsAugmentedReality = data.Get("augmented", false);
        IsHideBook = data.Get("hide_book", false);

        children = scenes = [.. SceneRecords.Select(CreateScene)];
        UpdatePages();

        // Only now does every id exist, and an action may name a node of any scene.
        foreach (var each in scenes)
            each.PrepareActions();

        if (Is3D && data["settings"] is DataTable settings)
            RegisterBookPictures(settings);
    }

    internal IEnumerable<DataTable> SceneRecords => (data["scenes"] as DataList)?.OfType<DataTable>() ?? [];

    Scene CreateScene(DataTable record)
    {
        var created = CreateChild<Scene>(record);
        if (created.IsInPlayersLocale)
        {
            // csharpier-ignore
            switch (created.type)
            {
                case Scene.Type.MainMenu: mainMenuScene = created; break;
                case Scene.Type.HUD: hudScene = created; break;
                case Scene.Type.HUDPopup: hudPopupScene = created; break;
                case Scene.Type.HUDFullScreenPopup: hudFullScreenPopupScene = created; break;
            }
        }
        created.UpdateHierarchyOrder();
        return created;
    }
}
