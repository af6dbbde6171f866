/*
 * Draws a page's thumbnail as a quad with its own material and turns a tap on it into a change of
 * scene. The creator fills in node, panelComponent and sceneId and then calls Initialize, which
 * reads the first two. Pointer down stores the position and time that the click handler later
 * judges. The highlight goes through Active, which the pointer handlers write and each update sets
 * again from the player's current scene.
 */
using VavaVerevu.Components;

namespace VavaVerevu.Misc;

/// <summary>One thumbnail of a pages panel. A short tap goes to its scene; the current scene's is highlighted.</summary>
public sealed class PagesPanelItem
    : Behaviour,
        IPhysicsRaycastable,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerClickHandler,
        IBeginDragHandler
{
    const float LONGEST_TAP_PIXELS = 10;
    const float LONGEST_TAP_SECONDS = 0.25f;

    // Set by the panel before Initialize.
    public Node node = null!;
    public PagesPanelComponent panelComponent = null!;
    public int sceneId;

    readonly Material material = new(PlayerShaders.Find("PagesPanelItem")!);
    MeshRenderer? meshRenderer;
    float pressTime;
    Vector2 pressPosition;

    public Texture? ImageTexture
    {
        set => material.MainTexture = value;
    }

    /// <summary>The frame that lies over the picture.</summary>
    public Texture? ButtonTexture
    {
        set => material.SetTexture("_ButtonTex", value);
    }

    /// <summary>
    /// The material is written only when the value changes, so until the first true the shader's
    /// own default for "_Active" applies.
    /// </summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                material.SetFloat("_Active", value ? 1 : 0);
            field = value;
        }
    }

    public void Initialize(float width, float height)
    {
        // The quad is centred on the object, and the renderer and collider share it, so the touch
        // area matches the picture.
        var mesh = Mesh.Quad(new(-width / 2, -height / 2, width, height));
        meshRenderer = Object.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                SortingOrder = panelComponent.SortingOrder,
            }
        );
        Object.Layer = node.scene.Layer;
        Object.Add(new MeshCollider { Mesh = mesh });
    }

    public void SetRenderSortingOrder(int order) => meshRenderer?.SortingOrder = order;

    public Scene GetScene() => node.scene;

    /// <summary>Just in front of the panel.</summary>
    public int GetSortingOrder() => panelComponent.SortingOrder + 1;

    public void OnPointerDown(PointerEvent pointer) =>
        (Active, pressPosition, pressTime) = (true, pointer.Position, Clock.RealTime);

    public void OnPointerUp(PointerEvent pointer) => Active = false;

    public void OnPointerEnter(PointerEvent pointer) => Active = false;

    public void OnPointerExit(PointerEvent pointer) => Active = false;

    public void OnBeginDrag(PointerEvent pointer) => Active = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Both limits are inclusive: a move of 6 by 8 pixels is exactly 10 and still a tap, while
        // a press of 0.3 seconds is not. A tap whose sceneId is not in the project does nothing.
        var isTap =
            Vector2.Distance(pointer.Position, pressPosition) <= LONGEST_TAP_PIXELS
            && Clock.RealTime - pressTime <= LONGEST_TAP_SECONDS;
        if (isTap && Array.Find(node.project.scenes, scene => scene.id == sceneId) is { } target)
            node.player.SwitchToScene(target);
    }

    protected override void OnUpdate() => Active = node?.player.GetCurrentScene()?.id == sceneId;

    protected override void OnDestroy()
    {
        // The material and quad are made here, so they are destroyed here; the textures came from
        // outside and are left alone.
        material.Destroy();
        meshRenderer?.Mesh?.Destroy();
    }
}
