namespace VavaVerevu.Actions;

/// <summary>Dips the brush: sets the colour with which the scene's <see cref="SetColorAction"/>s paint.</summary>
public sealed class ChooseColorAction : BaseAction
{
    Color32 color;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        color = data.Get("color", Color32.White);
    }

    public override void Start()
    {
        base.Start();
        scene.selectedColor = color;
        Complete();
    }
}
