/*
 * Drives scroll views with a simulated pointer and checks where their content comes to rest.
 * AddStrip builds a row of pages in a view 400 wide and runs a frame to lay it out; Pull then
 * drags it and keeps the button down, so a test can look at the held state before it calls
 * Release. Content positions are 0 at the first page and fall as the strip moves left, so page n
 * of the usual 200 wide ones rests at -200 * n.
 */
using CustomUI;
using Engine.UI;
using static CustomUI.CustomScrollRect;

namespace Foundation.Tests;

public sealed class CustomScrollRectTests : IDisposable
{
    const float VIEW = 400;

    static readonly Vector2 middle = new(512, 384);

    readonly TestWorld world = new();
    readonly UIRect root;

    public CustomScrollRectTests() => root = world.Overlay();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The pull also goes 30 upwards, which a strip without vertical movement must ignore. The
    /// elastic 86.27 fits the usual rubber-band curve for a pull of 200 over a view of 400: (1 - 1
    /// / (200 * 0.55 / 400 + 1)) * 400.
    /// </summary>
    [Theory]
    [InlineData(MovementType.Unrestricted, 200, 200)]
    [InlineData(MovementType.Elastic, 86.27f, 0)]
    [InlineData(MovementType.Clamped, 0, 0)]
    public void Content_pulled_past_its_edge_behaves_as_its_movement_type_says(
        MovementType type,
        float held,
        float rested
    )
    {
        var strip = AddStrip(new() { movementType = type, inertia = false });
        Pull(new(200, 30));
        Near.Equal(new Vector2(held, 0), strip.GetAnchoredPosition(), 0.01f);

        world.Release();
        world.Run(seconds: 1);
        Near.Equal(new Vector2(rested, 0), strip.GetAnchoredPosition());
    }

    [Fact]
    public void A_flick_coasts_and_the_hidden_bar_shows_only_meanwhile()
    {
        var bar = root.Child("bar").At(Anchor.Bottom, new(400, 20)).AddScrollBar(vertical: false, new());
        var strip = AddStrip(new() { hideScrollBars = true, horizontalScrollbar = bar });
        // The bar's size is the part of the content in view: 400 of 5 * 200 is 0.4.
        Assert.Equal((0, 0.4f), (bar.TargetGraphic!.Tint.A, bar.Size));

        Pull(new(-50, 0));
        Assert.Equal(1, bar.TargetGraphic.Tint.A);
        world.Release();
        world.Run(seconds: 4);
        // The pull itself gives only -50; the rest is coasting.
        Assert.InRange(strip.GetAnchoredPosition().X, -200, -120);
        Assert.Equal((0, strip.horizontalNormalizedPosition), (bar.TargetGraphic.Tint.A, bar.Value));

        // The pointer goes well past the end of the bar, so the content stops at its far end, 400
        // - 1000 = -600.
        world.Drag(bar.Handle!.ScreenCenter(), new(1000, 10));
        Near.Equal(new Vector2(-600, 0), strip.GetAnchoredPosition());
    }

    [Fact]
    public void Content_that_fits_does_not_move()
    {
        var strip = AddStrip(new() { disableIfFits = true }, pages: 1);
        Pull(new(100, 0));
        Assert.Equal((Vector2.Zero, false), (strip.GetAnchoredPosition(), strip.ScrollBarsVisible));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_short_pull_returns_to_its_page_but_a_flick_goes_on_and_the_dots_follow(bool flick, int page)
    {
        var strip = AddStrip(new() { centerOnChild = true });
        var dots = root.Child("dots").At(Anchor.Bottom, new(200, 20)).Row();
        var template = dots.Child("dot", active: false).Sized(20, 20).AddImage(new(1, 1, 1, 0.5f));
        dots.Add(new ScrollRectDots { scrollRect = strip, dotPrefab = template });
        world.Step();

        Pull(new(-40, 0));
        // Without a flick, the strip loses its speed before the release. It is then 40 into a page
        // of 200, so the nearest page is still the first.
        if (!flick)
        {
            world.Step();
            strip.StopMovement();
        }
        world.Release();
        world.Run(seconds: 2);

        Near.Equal(new Vector2(-200 * page, 0), strip.GetAnchoredPosition());
        var alphas = dots.Object.GetAllBelow<Image>().Select(dot => dot.Color.A);
        // Five pages give five dots, so the inactive template must not add a sixth alpha.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == page ? 1 : 0.5f), alphas);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(100, false)]
    public void Paging_by_code_passes_over_pages_that_are_too_near(float pageWidth, bool moves)
    {
        var strip = AddStrip(new() { centerOnChild = true }, pages: 8, pageWidth);
        var calledBack = false;
        // With pages 100 wide the next one is too near: nothing moves and the callback is not
        // called.
        strip.ScrollNext(() => calledBack = true);
        world.Run(seconds: 1.2f);
        Assert.Equal(moves, calledBack);
        Near.Equal(new Vector2(moves ? -pageWidth : 0, 0), strip.GetAnchoredPosition());

        // Eight pages have the indices 0 to 7, so both calls must be refused.
        Assert.False(strip.ScrollTo(-1) || strip.ScrollTo(8));
        Assert.True(strip.ScrollTo(3));
        world.Step();
        // The move to page 3 has run for one frame only. Going back counts from that target and
        // not from the present position, so wide pages end at page 2, at -400. Narrow ones refuse
        // the step and go on to page 3, at -300.
        strip.ScrollPrevious();
        world.Run(seconds: 1.2f);
        Near.Equal(new Vector2(-pageWidth * (moves ? 2 : 3), 0), strip.GetAnchoredPosition());
    }

    [Theory]
    [InlineData(-20, 60, 0, 60)]
    [InlineData(-60, 20, -60, 0)]
    public void A_drag_across_a_strip_goes_to_the_view_around_it(
        float dx,
        float dy,
        float stripX,
        float outerY
    )
    {
        var view = root.Child("outer").At(Anchor.Center, new(VIEW));
        var outer = view.Add(
            new CustomScrollRect
            {
                horizontal = false,
                content = view.Child("page").At(Anchor.Center, new(VIEW, 1000)),
            }
        );
        var strip = AddStrip(new(), parent: outer.content);
        Pull(new(dx, dy));

        // The strip moves only along X and the outer view only along Y, so the sum shows both
        // positions at once.
        Near.Equal(new Vector2(stripX, outerY), strip.GetAnchoredPosition() + outer.GetAnchoredPosition());
    }

    [Fact]
    public void Overlapping_tweens_end_in_order_and_give_the_view_back_to_the_finger()
    {
        var strip = AddStrip(new());
        var ended = new List<string>();
        strip.ScrollTo(-500, 0, time: 1, () => ended.Add("first"));
        strip.ScrollTo(-100, 0, time: 0.2f, () => ended.Add("second"));
        // Starting the second tween ends the first at once and calls its callback, without a frame
        // in between.
        Assert.Equal(["first"], ended);
        strip.AddScroll(-300, 0);
        // The view is disabled while a tween moves it, and must take drags again afterwards.
        Assert.False(strip.Enabled);

        world.Run(seconds: 0.5f);
        Assert.Equal(["first", "second"], ended);
        Pull(new(-50, 0));
        // The content rested at -300, so the tweens cut short left nothing of their targets -500
        // and -100 behind.
        Near.Equal(new Vector2(-350, 0), strip.GetAnchoredPosition());
    }

    /// <summary>A row of pages, each with its pivot on its left edge, in a view whose origin is on its own.</summary>
    CustomScrollRect AddStrip(
        CustomScrollRect strip,
        int pages = 5,
        float pageWidth = 200,
        UIRect? parent = null
    )
    {
        var view = (parent ?? root).Child("strip").At(Anchor.Center, new(VIEW, 200));
        (view.Pivot, view.AnchoredPosition) = (Anchor.Left, new(-VIEW / 2, 0));
        view.AddMask();
        strip.vertical = false;
        strip.content = view.Child("content").At(Anchor.Left, new(0, 200)).Row().Fitted(width: true);
        for (var i = 0; i < pages; i++)
            strip.content.Child("page").Sized(pageWidth, 200).Pivot = Anchor.Left;
        view.Add(strip);
        world.Step();
        return strip;
    }

    /// <summary>Drags by this much from the point where the drag is recognised, and holds on.</summary>
    void Pull(Vector2 way)
    {
        // The first 12 pixels go into starting the drag. For a pull of (-50, 0) the pointer goes
        // from 512 to 500 and then to 450, and the content moves by 50, not 62. Spreading the way
        // over ten frames gives the drag a speed, which a flick needs.
        var start = middle + way.Normalized() * 12;
        world.Press(middle);
        world.Move(start);
        world.Move(start + way, frames: 10);
    }
}
