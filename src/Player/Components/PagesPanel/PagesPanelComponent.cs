using VavaVerevu.Misc;
using static VavaVerevu.ScreenOrientationManager;

namespace VavaVerevu.Components;

/// <summary>
/// A strip of page thumbnails, each a <see cref="PagesPanelItem"/>, that the reader drags along. The panel itself
/// draws nothing, and only catches the drags.
/// </summary>
public sealed partial class PagesPanelComponent : MeshComponent
{
    /// <summary>World units by which the area that takes drags is larger than a thumbnail.</summary>
    const float TOUCH_MARGIN = 2;
    const float MAX_TOUCH_LENGTH = 100;

    /// <summary>The area that takes drags is measured as if there were at least this many thumbnails.</summary>
    const int MIN_TOUCH_ITEMS = 20;

    /// <summary>The thumbnails are laid out again in the next frame.</summary>
    public bool updateRequired;

    /// <summary>The panel keeps its distance from the side of the screen.</summary>
    bool anchored;

    /// <summary>The direction along x in which a narrower screen moves the panel, and how far it has.</summary>
    float inward;
    float anchorShift;

    /// <summary>Of one thumbnail.</summary>
    Vector2 size;

    /// <summary>The middle of the first thumbnail, and the way from each to the next.</summary>
    Vector2 start;
    Vector2 step;

    bool horizontal;
    PagesPanelItem[] items = [];

    /// <summary>Carries the thumbnails.</summary>
    Transform scroller = null!;

    /// <summary>The player's scene at the last layout.</summary>
    Scene? currentScene;

    public override int RendererSortingOrder
    {
        set
        {
            foreach (var item in items)
                item.SetRenderSortingOrder(value);
        }
    }

    /// <summary>The unit vector along the strip.</summary>
    Vector2 Axis => horizontal ? Vector2.UnitX : Vector2.UnitY;

    public override void Initialize(DataTable data)
    {
        anchored = data.Get("anchored", false);
        ReadSpacing(data);
        ResetRenderOrder();
        Object.Layer = scene.Layer;

        scroller = new SceneObject("scroller", Transform).Transform;
        items = [.. scene.project.SceneRecords.Where(HasThumbnail).Select(CreateThumbnail)];
        player.assetsManager.Register<Texture>(scene.project, data["image"] as string, SetFrame);

        var length = Vector2.Min(step * 2 * Math.Max(MIN_TOUCH_ITEMS, items.Length), new(MAX_TOUCH_LENGTH));
        meshCollider = Object.Add(
            new BoxCollider { Size = new(size + new Vector2(TOUCH_MARGIN) + length, 0) }
        );
    }

    public override void Reset()
    {
        base.Reset();
        (inward, anchorShift) = (-Maths.Sign(Transform.Position.X), 0);
        KeepToScreenSide();
        ColliderReferenceCount = 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        updateRequired = true;
    }

    protected override void OnUpdate()
    {
        if (updateRequired || currentScene != player.GetCurrentScene())
            LayOut();
        KeepToScreenSide();
        Scroll();
    }

    /// <summary>The data's "step" is the gap between thumbnails, and its larger part gives the direction.</summary>
    void ReadSpacing(DataTable data)
    {
        size = data.Get("size", Vector2.Zero);
        var gap = data.Get("step", Vector2.Zero);
        horizontal = MathF.Abs(gap.X) > MathF.Abs(gap.Y);
        (start, step) =
            gap == Vector2.Zero ? (size / 2, Vector2.Zero) : ((size / 2 + gap) * Axis, (size + gap) * Axis);
    }

    /// <summary>Also follows a window that is resized while the panel is shown.</summary>
    void KeepToScreenSide()
    {
        var shift = anchored ? AnchorComponent.Shortfall(Screen.Size, ScreenOrientation.Landscape) : 0;
        if (shift != anchorShift)
            Transform.Position += Vector3.UnitX * inward * (shift - anchorShift);
        anchorShift = shift;
    }

    bool HasThumbnail(DataTable record) =>
        node is not null
        && record.Get("has_thumbnail", false)
        && record["type"] is not ("mainmenu" or "popup" or "contents" or "hud");

    PagesPanelItem CreateThumbnail(DataTable record, int place)
    {
        var sceneId = record.Get("id", 0);
        var item = new SceneObject($"Scene-{sceneId}", scroller).Add(
            new PagesPanelItem
            {
                node = node,
                panelComponent = this,
                sceneId = sceneId,
            }
        );
        item.Initialize(size.X, size.Y);
        Place(item, place);
        player.assetsManager.Register<Texture>(
            scene.project,
            $"screen-{sceneId}",
            picture => item.ImageTexture = picture
        );
        return item;
    }

    void SetFrame(Texture? picture)
    {
        picture?.Wrap = TextureWrap.Clamp;
        foreach (var item in items)
            item.ButtonTexture = picture;
    }

    /// <summary>The strip closes up over the scenes that are switched off.</summary>
    void LayOut()
    {
        (currentScene, updateRequired) = (player.GetCurrentScene(), false);
        var place = 0;
        foreach (var item in items)
        {
            var target = scene.project.Find<Scene>(item.sceneId);
            item.Object.SetActive(target is { isEnabled: true });
            item.Active = item.sceneId == currentScene?.id;
            if (item.Object.IsActive)
                Place(item, place++);
        }
    }

    void Place(PagesPanelItem item, int place) => item.Transform.LocalPosition = new(start + step * place, 0);
}
