namespace Engine.UI;

/// <summary>Makes and places the rectangles of a ready-made tree. The calls chain.</summary>
/// <example>
/// <code>
/// var panel = canvas.Rect.Child("Panel").At(Anchor.Top, size: new(900, 200), position: new(0, -40));
/// panel.AddRounded(Color.White, radius: 48);
/// panel.Child("Title").Stretch(32).AddLabel("Привет", size: 64, Color.Black);
/// </code>
/// </example>
public static class RectBuilding
{
    /// <summary>Makes the object a root canvas that the pointer can touch.</summary>
    public static Canvas AddCanvas(
        this SceneObject root,
        CanvasMode mode,
        float referenceHeight = 0,
        int sortingOrder = 0
    )
    {
        root.AddRect();
        root.Add<GraphicRaycaster>();
        return root.Add(
            new Canvas
            {
                Mode = mode,
                ReferenceHeight = referenceHeight,
                SortingOrder = sortingOrder,
            }
        );
    }

    extension(UIRect rect)
    {
        /// <summary>A new last child on the same layer: 100 by 100, in the middle.</summary>
        public UIRect Child(string name, bool active = true)
        {
            var child = new SceneObject(name, rect.Transform, active) { Layer = rect.Object.Layer }.AddRect();
            child.AnchoredPosition = Vector2.Zero;
            return child;
        }

        /// <summary>Covers the parent but for the margins; negative ones reach beyond it.</summary>
        public UIRect Stretch(Margins margins = default) =>
            rect.Stretch(Anchor.BottomLeft, Anchor.TopRight, margins);

        /// <summary>Covers the part of the parent between two anchors, but for the margins.</summary>
        public UIRect Stretch(Vector2 min, Vector2 max, Margins margins = default)
        {
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
            (rect.OffsetMin, rect.OffsetMax) = (margins.BottomLeft, -margins.TopRight);
            return rect;
        }

        /// <summary>Holds a point of the rectangle, which becomes its pivot, at a distance from the like point of the parent.</summary>
        public UIRect At(Vector2 anchor, Vector2 size, Vector2 position = default)
        {
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.SizeDelta, rect.AnchoredPosition) = (size, position);
            return rect;
        }

        /// <summary>Asks the parent's layout group for this size, and for no less.</summary>
        public UIRect Sized(float? width = null, float? height = null)
        {
            var element = rect.Object.GetOrAdd<LayoutElement>();
            element.MinWidth = element.PreferredWidth = width;
            element.MinHeight = element.PreferredHeight = height;
            return rect;
        }

        /// <summary>Asks the parent's layout group for a share of the spare room.</summary>
        public UIRect Flexible(float? width = null, float? height = null)
        {
            var element = rect.Object.GetOrAdd<LayoutElement>();
            (element.FlexibleWidth, element.FlexibleHeight) = (width, height);
            return rect;
        }

        /// <summary>Takes the size that its label or layout group prefers.</summary>
        public UIRect Fitted(bool width = false, bool height = false)
        {
            rect.Add(new SizeFitter { FitWidth = width, FitHeight = height });
            return rect;
        }

        /// <summary>Lines the children up from left to right, in the middle unless told otherwise.</summary>
        public UIRect Row(float spacing = 0, Margins padding = default, Vector2? alignment = null)
        {
            rect.Add(
                new RowLayoutGroup
                {
                    Spacing = spacing,
                    Padding = padding,
                    ChildAlignment = alignment ?? Anchor.Center,
                }
            );
            return rect;
        }

        /// <summary>Lines the children up from the top: as wide as the column, unless they are given an alignment.</summary>
        public UIRect Column(float spacing = 0, Margins padding = default, Vector2? alignment = null)
        {
            rect.Add(
                new ColumnLayoutGroup
                {
                    Spacing = spacing,
                    Padding = padding,
                    ChildAlignment = alignment ?? Anchor.Top,
                    ChildForceExpandWidth = alignment is null,
                }
            );
            return rect;
        }

        public T Add<T>()
            where T : Behaviour, new() => rect.Object.Add<T>();

        public T Add<T>(T behaviour)
            where T : Behaviour => rect.Object.Add(behaviour);
    }
}
