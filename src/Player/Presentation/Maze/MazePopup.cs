namespace VavaVerevu.Popups;

/// <summary>The popup kind "maze": the reader leads a hero, which is a node of the scene, over a picture to a goal.</summary>
public sealed class MazePopup : GamePopup
{
    Texture? image;

    protected override Maze View => scene.player.popupCanvas.maze;

    public override void Initialize()
    {
        base.Initialize();
        RegisterPicture(scene.data["image"], picture => image = picture);
    }

    protected override void Deal() =>
        View.Create(
            scene,
            image,
            scene.data.Get<int>("columns"),
            scene.data.Get<int>("rows"),
            scene.data["map"] as DataTable,
            scene.data.Get("joystick", false),
            PopupComplete
        );
}
