namespace Engine.UI;

/// <summary>Gives a rectangle its graphic. Images stop the pointer; labels let it through.</summary>
public static class GraphicBuilding
{
    extension(UIRect rect)
    {
        public Image AddImage(Color color, Sprite? sprite = null) =>
            rect.Add(new Image { Color = color, Sprite = sprite });

        /// <inheritdoc cref="Sprites.Rounded"/>
        public Image AddRounded(Color color, float radius) => rect.AddImage(color, Sprites.Rounded(radius));

        public Label AddLabel(
            string text,
            int size,
            Color color,
            TextAnchor alignment = TextAnchor.MiddleCenter,
            FontStyle style = FontStyle.Normal
        ) =>
            rect.Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Color = color,
                    Alignment = alignment,
                    Style = style,
                    RaycastTarget = false,
                }
            );

        /// <summary>Clips the children to the rectangle, or to a sprite's shape, and shows nothing itself.</summary>
        public Mask AddMask(Sprite? shape = null)
        {
            rect.AddImage(Color.Clear, shape);
            return rect.Add<Mask>();
        }
    }
}
