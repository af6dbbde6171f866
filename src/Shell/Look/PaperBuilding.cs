using Engine.UI;
using VavaVerevu;
using VudaZiduz.Misc;

namespace VudaZiduz;

/// <summary>The small things that lie on a <see cref="Sheet"/>.</summary>
static class PaperBuilding
{
    public const float BUTTON_HEIGHT = 130;

    /// <summary>The strip's picture has a pixel for each unit: this many for its shadow, and then its corner.</summary>
    const float STRIP_SHADOW = 20;
    const float STRIP_CORNER = 45;

    extension(UIRect rect)
    {
        /// <summary>Centred text that shrinks if it has to.</summary>
        public Label AddText(
            string text,
            int size = 54,
            Color? color = null,
            FontStyle style = FontStyle.Normal
        )
        {
            var label = rect.AddLabel(text, size, color ?? Palette.Ink, style: style);
            (label.BestFit, label.BestFitMaxSize) = (true, size);
            return label;
        }

        /// <summary>Covers the rectangle with a strip of paper. Its shadow does not take the pointer.</summary>
        public Image AddStrip(Color color)
        {
            rect.AddImage(Color.Clear);
            var sprite = ShellAssets.Picture("Strip") with { Border = STRIP_SHADOW + STRIP_CORNER };
            var strip = rect.Child("Strip").Stretch(-STRIP_SHADOW).AddImage(color, sprite);
            strip.RaycastTarget = false;
            return strip;
        }

        /// <returns>The caption.</returns>
        public Label AddPaperButton(string caption, Color color, Action onClick)
        {
            var strip = rect.AddStrip(color);
            rect.AddClick(onClick).TargetGraphic = strip;
            return rect.Child("Caption")
                .Stretch(new(30, 16))
                .AddText(caption, color: Palette.Cream, style: FontStyle.Bold);
        }

        /// <summary>Makes the rectangle a button that sounds like the book's own.</summary>
        public Button AddClick(Action onClick)
        {
            rect.Add(
                new ButtonSound
                {
                    audioClip = Player.instance?.clickSound,
                    parent = Canvas.RootOf(rect.Object),
                }
            );
            return rect.AddButton(onClick);
        }
    }
}
