/*
 * Assembles buttons, toggles, sliders, scroll bars, drop-downs and input fields out of child
 * rectangles, images and labels. Each builder first makes the visible parts, then adds the
 * component that drives them and hands it those parts, so the graphics have to exist before the
 * component. Colours and measures come from the ControlStyle, and margins are derived from its
 * font size and inset so that the parts line up. AddText, AddTrack and AddOptions hold what
 * several controls, or the long drop-down, need.
 */
namespace Engine.UI;

/// <summary>Builds a whole control on a rectangle, which keeps the size that its owner gives it.</summary>
public static class ControlBuilding
{
    const float CARET_WIDTH = 4;
    const float PLACEHOLDER_ALPHA = 0.5f;

    /// <summary>Wider than any canvas.</summary>
    const float EVERYWHERE = 10_000;

    extension(UIRect rect)
    {
        /// <summary>Makes a button of whatever graphics the rectangle and its children have.</summary>
        public Button AddButton(Action? onClick)
        {
            // The graphic is looked up once, here, so the rectangle's own background must be added
            // before this call. The captioned button and the rows of a drop-down both keep that
            // order.
            var button = rect.Add(new Button { TargetGraphic = rect.Object.Get<Graphic>() });
            button.Clicked += onClick;
            return button;
        }

        /// <summary>A rounded button, whose caption shrinks if it has to.</summary>
        public Button AddButton(string caption, ControlStyle style, Action? onClick)
        {
            rect.AddRounded(style.Accent, style.Radius);
            var label = rect.Child("Caption")
                .Stretch(new(style.Inset, 0))
                .AddLabel(caption, style.FontSize, style.OnAccent, style: FontStyle.Bold);
            (label.BestFit, label.BestFitMaxSize) = (true, style.FontSize);
            return rect.AddButton(onClick);
        }

        /// <summary>A check box before a caption; in a group, a radio button.</summary>
        public Toggle AddToggle(string caption, ControlStyle style, ToggleGroup? group = null)
        {
            // The box is a square of this side. With font size 12 and inset 8 it measures 20, has
            // corners of radius 5, holds a mark 4 in from its edges, and leaves the caption to
            // start at 24.
            var side = style.FontSize + style.Inset;
            // Invisible, but it lets the whole rectangle take clicks, including the room between
            // box and caption.
            rect.AddImage(Color.Clear);
            var box = rect.Child("Box")
                .At(Anchor.Left, new(side))
                .AddRounded(style.Surface, group is null ? side / 4 : side);
            var mark = box
                .Rect.Child("Mark")
                .Stretch(side / 5)
                .AddImage(style.Accent, group is null ? Sprites.Tick : Sprites.Disc);
            AddText(rect.Child("Caption").Stretch(new(side + style.Inset / 2, 0, 0, 0)), caption, style);
            return rect.Add(
                new Toggle
                {
                    TargetGraphic = box,
                    Mark = mark,
                    Group = group,
                }
            );
        }

        /// <summary>A pill that fills from the left; <paramref name="height"/> is the one that it will have.</summary>
        public Slider AddProgressBar(float height, ControlStyle style) =>
            rect.Add(new Slider { Fill = AddTrack(rect, height, style) });

        /// <summary>A thin track with a round handle.</summary>
        public Slider AddSlider(ControlStyle style)
        {
            var (knob, thickness) = (style.FontSize + style.Inset, style.Inset);
            rect.AddImage(Color.Clear);
            // The handle's centre travels along this line, which stops half a knob short of both
            // ends so that the knob stays within the rectangle. With font size 12 and inset 8 the
            // knob is 20 and the line starts at 10. The track reaches 4 beyond it, to 6, and
            // AddTrack takes those 4 off again, so fill and handle move over the same stretch.
            var way = rect.Child("Way").Stretch(Anchor.Left, Anchor.Right, new(knob / 2, 0));
            var fill = AddTrack(way.Child("Track").Stretch(-thickness / 2), thickness, style);
            var handle = way.Child("Handle")
                .At(Anchor.Center, new(knob))
                .AddImage(style.Accent, Sprites.Disc);
            return rect.Add(
                new Slider
                {
                    Fill = fill,
                    Handle = handle.Rect,
                    TargetGraphic = handle,
                }
            );
        }

        public ScrollBar AddScrollBar(bool vertical, ControlStyle style)
        {
            rect.AddRounded(style.Surface, style.Radius);
            var handle = rect.Child("Handle").Stretch().AddRounded(style.Accent, style.Radius);
            return rect.Add(
                new ScrollBar
                {
                    Vertical = vertical,
                    Handle = handle.Rect,
                    TargetGraphic = handle,
                }
            );
        }

        /// <summary>A drop-down whose list opens below it and over everything else.</summary>
        public DropDown AddDropDown(IReadOnlyList<string> options, ControlStyle style)
        {
            var face = rect.AddRounded(style.Surface, style.Radius);
            // The first option is the caption to begin with, so an empty list throws here.
            var caption = AddText(rect.Child("Caption").Stretch(new(style.Inset, 0)), options[0], style);
            rect.Child("Arrow")
                .At(Anchor.Right, new(style.FontSize), new(-style.Inset, 0))
                .AddImage(style.Accent, Sprites.Chevron);

            // A click beside the list lands on the blocker and rises to the drop-down, which closes.
            var popup = rect.Child("Popup", active: false).Stretch();
            popup.Add(new Canvas { SortingOrder = int.MaxValue });
            popup.Child("Blocker").Stretch(-EVERYWHERE).AddImage(Color.Clear);
            // Has to exist before the rows are built, because each row's button calls its Choose.
            // The popup stays inactive until then.
            var dropDown = rect.Add(new DropDown(options, caption, popup.Object) { TargetGraphic = face });
            AddOptions(popup.Child("List"), options, style, dropDown.Choose);
            return dropDown;
        }

        public InputField AddInputField(string placeholder, ControlStyle style, bool multiLine = false)
        {
            var face = rect.AddRounded(style.Surface, style.Radius);
            var view = rect.Child("View").Stretch(new(style.Inset, multiLine ? style.Inset / 2 : 0));
            view.AddMask();

            var hint = AddText(view.Child("Placeholder").Stretch(), placeholder, style);
            hint.Color = style.Ink with { A = PLACEHOLDER_ALPHA };
            var text = AddText(view.Child("Text").Stretch(), "", style);
            // Both labels get the same alignment, so typed text begins just where the placeholder
            // stood. AddText centres vertically, which suits one line; several lines have to start
            // at the top.
            hint.Alignment = text.Alignment = multiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;
            // A child of the text, so it shares the text's coordinates and is clipped by the same
            // mask.
            var caret = text.Rect.Child("Caret").At(Anchor.Center, new(CARET_WIDTH)).AddImage(style.Accent);
            return rect.Add(
                new InputField(text, hint, caret) { MultiLine = multiLine, TargetGraphic = face }
            );
        }
    }

    static Label AddText(UIRect rect, string text, ControlStyle style) =>
        rect.AddLabel(text, style.FontSize, style.Ink, TextAnchor.MiddleLeft);

    /// <returns>The fill, which keeps a round end even at 0.</returns>
    static UIRect AddTrack(UIRect track, float height, ControlStyle style)
    {
        track.AddRounded(style.Surface, height / 2);
        // The way is half a height shorter at each end, and the fill reaches that much beyond its
        // share of it. At height 20 and value 0 the share has no width, yet the fill is 10 + 10 =
        // 20 wide, a full circle; at 1 it covers the whole track.
        var way = track.Child("Fill way").Stretch(new(height / 2, 0));
        return way.Child("Fill").Stretch(new(-height / 2, 0)).AddRounded(style.Accent, height / 2).Rect;
    }

    static void AddOptions(UIRect list, IReadOnlyList<string> options, ControlStyle style, Action<int> choose)
    {
        // The list's accent colour shows through this gap as a border. Rows take the gap off their
        // radius and caption margin to make up for it: with inset 8 the gap is 2 and the margin 6,
        // so option texts start 8 in, right below the caption of the closed control.
        var gap = style.Inset / 4;
        // Held by its top at the popup's lower edge, the list grows downward as its height is
        // fitted to the rows.
        list.Pivot = Anchor.Top;
        list.Stretch(Anchor.BottomLeft, Anchor.BottomRight, new(0, gap, 0, 0))
            .Column(gap, gap)
            .Fitted(height: true);
        list.AddRounded(style.Accent, style.Radius);
        foreach (var (index, option) in options.Index())
        {
            var row = list.Child(option).Sized(height: style.Height);
            row.AddRounded(style.Surface, style.Radius - gap);
            AddText(row.Child("Caption").Stretch(new(style.Inset - gap, 0)), option, style);
            // Each pass of the loop has its own index, so every button keeps the number of its own
            // row.
            row.AddButton(() => choose(index));
        }
    }
}
