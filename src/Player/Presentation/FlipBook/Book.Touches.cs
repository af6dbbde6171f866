using VavaVerevu;
using VavaVerevu.Components;
using VavaVerevu.Misc;

namespace FlipBook;

// The book reads the pointer itself: its pages are pictures, and their buttons only rectangles on them.
public sealed partial class Book
{
    const float RAY_LENGTH = 1000;
    const int MAX_HITS = 8;

    /// <summary>Seconds. A longer press is no tap.</summary>
    const float TAP_TIME = 0.5f;

    /// <summary>Nor is one that moves by the screen's width divided by this.</summary>
    const int TAP_TRAVEL_DIVISOR = 4;

    /// <summary>A cover this near to closed opens at a tap.</summary>
    const float CLOSED_MARGIN = 0.01f;

    /// <summary>The units in which buttons are placed, across both open pages from the bottom left.</summary>
    static readonly Vector2 pageSpace = new(1024, 768);

    readonly RayHit[] hits = new RayHit[MAX_HITS];

    Vector2 mouseDownPosition;
    float mouseDownTime;

    // What the last press landed on: the open pages, or the closed cover.
    bool pageHit;
    bool bookHit;

    ButtonComponent? activeButton;

    static bool Pressed => Input.PointerWentDown && PhysicsRaycaster2D.touchesEnabled;

    bool Tapped =>
        Input.PointerWentUp
        && Vector2.Distance(Input.PointerPosition, mouseDownPosition) < Screen.Width / TAP_TRAVEL_DIVISOR
        && Clock.RealTime - mouseDownTime < TAP_TIME;

    /// <summary>The player is busy with something that the book must not cut across.</summary>
    bool IsInterrupted => player.busy || player.loading || player.GetCurrentPopup() is not null;

    void FollowPointer()
    {
        if (Pressed)
        {
            (mouseDownPosition, mouseDownTime) = (Input.PointerPosition, Clock.RealTime);
            pageHit = bookHit = false;
        }

        if (Input.PointerWentUp)
        {
            activeButton?.OnPointerUp(null);
            activeButton = null;
        }

        var isTouching = Input.PointerWentUp || (Input.PointerHeld && PhysicsRaycaster2D.touchesEnabled);
        if (isTouching && !HostControls.HavePointer)
        {
            var ray = cameraControl.rayCamera.ScreenPointToRay(Input.PointerPosition);
            var count = Physics.Raycast(ray, hits, RAY_LENGTH, 1 << Object.Layer);
            foreach (var hit in hits.AsSpan(0, count))
                Touch(hit);
        }
        else if (flippingByFinger)
            LetGo();
    }

    void Touch(RayHit hit)
    {
        if (hit.Collider.Object == cover.Object)
        {
            if (MathF.Abs(cover.progress) > 1 - CLOSED_MARGIN)
                TouchClosedCover();
            DragTo(hit.Point.X);
        }
        else if (hit.Collider == cover.leftPageCollider || hit.Collider == cover.rightPageCollider)
        {
            if (cover.progress == 0 && player.GetCurrentPopup() is null)
                TouchPage(hit);
        }
    }

    void TouchClosedCover()
    {
        if (Pressed)
            bookHit = !IsInterrupted;
        else if (bookHit && Tapped && !IsInterrupted)
        {
            // The tap takes over from a finger that had begun to lift the cover, and closing it had hushed the page.
            flippingByFinger = coverFlipping = false;
            player.sceneSwitch.FadeAudio(SceneSwitch.SCENE_VOLUME, 1);
            OpenCover(onComplete: null);
        }
    }

    void TouchPage(RayHit hit)
    {
        if (Pressed)
        {
            pageHit = true;
            activeButton = ButtonsAt(hit).FirstOrDefault();
            activeButton?.OnPointerDown(null);
        }
        else if (pageHit && Tapped)
        {
            foreach (var button in ButtonsAt(hit))
                button.OnPointerClick(null);
        }
    }

    /// <summary>A button's position is its bottom left corner in page space, and its scale is its size.</summary>
    IEnumerable<ButtonComponent> ButtonsAt(RayHit hit)
    {
        var page = hit.Collider.Bounds;
        var share = (hit.Point - page.Min) / page.Size;
        var pagesBefore = hit.Collider == cover.rightPageCollider ? 1 : 0;
        var point = new Vector2((pagesBefore + share.X) / 2, share.Z) * pageSpace;

        return (player.GetCurrentScene()?.Object.GetAllBelow<ButtonComponent>() ?? []).Where(button =>
            new Rect(button.Transform.LocalPosition.XY(), button.Transform.LocalScale.XY()).Contains(point)
        );
    }
}
