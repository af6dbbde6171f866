using Engine.UI;
using VavaVerevu;
using VudaZiduz;

namespace PlayerTest;

/// <summary>One scene's row in the contents panel.</summary>
/// <param name="State">Says when the book has switched the scene off.</param>
sealed record ContentsButton(Scene Scene, Button Button, Label State)
{
    const float HEIGHT = 96;
    const float LOCKED_ALPHA = 0.45f;

    /// <summary>The row's object is named after the scene's id.</summary>
    public static ContentsButton Create(UIRect list, Scene scene, string label)
    {
        var row = list.Child($"{scene.id}").Sized(height: HEIGHT);
        row.AddRounded(Palette.Night, Palette.Controls.Radius);

        var name = row.Child("Name")
            .Stretch(new(32, 8, 220, 8))
            .AddText(label, size: 46, Palette.Cream, FontStyle.Bold);
        name.Alignment = TextAnchor.MiddleLeft;
        var state = row.Child("State")
            .Stretch(new(32, 0))
            .AddLabel("", size: 38, Palette.Gold, TextAnchor.MiddleRight);
        row.Add<CanvasGroup>();
        return new(scene, row.AddButton(onClick: null), state);
    }

    /// <summary>What the reader sees already cannot be chosen.</summary>
    public void Refresh(Player player)
    {
        Button.Interactable = Scene != player.currentScene && Scene != player.currentPopup;
        Button.Object.Get<CanvasGroup>()!.Alpha = Button.Interactable ? 1 : LOCKED_ALPHA;
        State.Text = Scene is { type: Scene.Type.Scene3D or Scene.Type.Scene2D, isEnabled: false }
            ? "disabled"
            : "";
    }
}
