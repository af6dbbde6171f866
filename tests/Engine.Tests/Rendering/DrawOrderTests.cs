/*
 * Lays coloured squares over each other and reads single pixels or bounds to learn which was drawn
 * last. The stage shows 10 by 10 units on 100 by 100 pixels with the origin in the middle, and a
 * square is 4 units wide unless told otherwise. Unlit squares leave no depth behind, so their
 * order alone decides; solid ones write depth. Tests change one ranking rule at a time and look
 * again.
 */
using static Engine.Tests.Stage;
using static Harness.Pixels;

namespace Engine.Tests;

public sealed class DrawOrderTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Sorting_order_outranks_the_queue_which_outranks_distance_which_outranks_age()
    {
        var older = AddSquare(Red);
        var newer = AddSquare(Green);
        // Age means the order of creation: switching the older square off and on must not make it
        // the newest.
        older.Enabled = false;
        older.Enabled = true;
        stage.Shows(Green);

        // Farther squares are drawn earlier, so the move puts the green one beneath.
        newer.Transform.Position = new(0, 0, 1);
        stage.Shows(Red);

        newer.Material!.Queue++;
        stage.Shows(Green);

        older.SortingOrder = 1;
        stage.Shows(Red);
    }

    [Fact]
    public void A_solid_is_drawn_first_and_hides_only_what_lies_behind_it()
    {
        // An order of 10 would put red over blue if solids were sorted among the others.
        AddSquare(Red, shader: Solid).SortingOrder = 10;
        AddSquare(Green, at: new(-2, 0, 1), size: 3);
        AddSquare(Blue, at: new(2, 0, -1), size: 3);

        stage.Shows(Green, x: -3);
        stage.Shows(Red, x: -1);
        stage.Shows(Blue, x: 1);
    }

    [Fact]
    public void A_perspective_camera_ranks_by_true_distance_unless_told_to_sort_along_its_view()
    {
        stage.Camera.Orthographic = false;
        // Red is nearer along the view but 8 units to the side, so its centre is farther from the
        // camera than green's. By true distance it is drawn first, by depth along the view last.
        AddSquare(Red, at: new(8, 0, 0), size: 20);
        AddSquare(Green, at: new(0, 0, 1));
        stage.Shows(Green);

        stage.Camera.SortsAlongView = true;
        stage.Shows(Red);
    }

    [Fact]
    public void A_camera_that_does_not_clear_keeps_the_colours_but_not_the_depth()
    {
        AddSquare(Red, size: 8, shader: Solid);
        AddSquare(Green, at: new(0, 0, 5), shader: Solid).Object.Layer = 9;
        var upper = AddCamera();
        (upper.CullingMask, upper.Clears, upper.Depth) = (1 << 9, false, 2);
        (stage.Camera.CullingMask, stage.Camera.BackgroundColor) = (1, Blue);

        // Green lies 5 units behind red and still shows, because the second camera starts with
        // fresh depth. At x = 3 only red reaches, and at 4.5 only the background.
        stage.Shows(Green);
        stage.Shows(Red, x: 3);
        stage.Shows(Blue, x: 4.5f);

        stage.Camera.Depth = 3;
        // Now the clearing camera comes last and wipes what the other has drawn.
        stage.Shows(Red);

        stage.Camera.Enabled = false;
        stage.Shows(Green);
        // Without a clearing camera the frame starts black and keeps nothing of the previous one.
        stage.Shows(Color32.Black, x: 3);
    }

    [Fact]
    public void The_overlay_is_drawn_over_all_cameras_in_pixels()
    {
        AddSquare(Red, size: 10).SortingOrder = 32000;
        new SceneObject("overlay").Add(
            new OverlayRenderer
            {
                Mesh = Mesh.Quad(new(10, 20, 30, 5)),
                Material = new(Shader.Unlit) { Color = Green },
            }
        );

        Assert.Equal(new(10, 20, 30, 5), stage.Draw().BoundsOf(Green));
    }

    [Fact]
    public void Stencil_masks_nest_and_are_forgotten_by_the_next_frame()
    {
        var outer = AddSquare(Red, at: new(-1, 0, 0), shader: Masking(Stencil.Write(1), Blend.Invisible));
        AddSquare(Red, at: new(1, 1, 0), shader: Masking(Stencil.Push(1), Blend.Invisible)).SortingOrder = 1;
        AddSquare(Green, size: 10, shader: Masking(Stencil.Inside(2))).SortingOrder = 2;
        AddSquare(Red, size: 10, shader: Masking(Stencil.Pop(2), Blend.Invisible)).SortingOrder = 3;
        AddSquare(Blue, at: new(0, 3, 0), shader: Masking(Stencil.Inside(1))).SortingOrder = 4;

        var screen = stage.Draw();
        // The masks share x -1..1 and y -1..2, and blue then covers the part above y = 1, leaving
        // green 20 by 20 pixels.
        Assert.Equal(new(40, 40, 20, 20), screen.BoundsOf(Green));
        // Blue passes where the stencil is 1: beside the inner mask and, thanks to the Pop, within
        // it. Without the Pop only x -2..-1 would remain of its x -2..1.
        Assert.Equal(new(30, 60, 30, 10), screen.BoundsOf(Blue));
        Assert.Equal(0, screen.Count(Red));

        outer.Enabled = false;
        // With the outer mask gone nothing writes the first level, so a stencil kept from the last
        // frame would show here.
        Assert.Equal(100 * 100, stage.Draw().Count(Color32.Black));
    }

    [Theory]
    [InlineData(Blend.Alpha, 178, 50, 0)]
    [InlineData(Blend.Additive, 228, 100, 0)]
    [InlineData(Blend.Replace, 255, 0, 0)]
    public void Blending_takes_straight_alpha_without_gamma(Blend blend, byte red, byte green, byte blue)
    {
        stage.Camera.BackgroundColor = new Color32(100, 100, 0);
        AddSquare(new Color(1, 0, 0, 0.5f), shader: Masking(default, blend));

        stage.Shows(new(red, green, blue));
    }

    static Shader Masking(Stencil stencil, Blend blend = Blend.Alpha) =>
        Shader.Unlit with
        {
            State = new() { Stencil = stencil, Blend = blend },
        };

    sealed class OverlayRenderer : MeshRenderer
    {
        /// <summary>
        /// The overlay pass asks with a null camera; refusing real cameras keeps the mesh from
        /// being drawn in world units as well.
        /// </summary>
        protected override bool IsSeenBy(Camera? camera) => camera is null;
    }
}
