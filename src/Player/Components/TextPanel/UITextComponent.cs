namespace VavaVerevu.Components;

/// <summary>The text panel of a reading page, as its buttons and the HUD work it.</summary>
public abstract class UITextComponent : MeshComponent
{
    public abstract bool IsExpanded { get; set; }

    public abstract void IncreaseTextSize();

    public abstract void DecreaseTextSize();
}
