namespace Engine.UI;

/// <summary>Keeps at most one of its toggles on. A click cannot switch that one off.</summary>
public sealed class ToggleGroup : Behaviour
{
    public Toggle? Chosen { get; private set; }

    internal void Follow(Toggle changed)
    {
        if (changed.IsOn)
        {
            Chosen?.IsOn = false;
            Chosen = changed;
        }
        else if (changed == Chosen)
        {
            Chosen = null;
        }
    }
}
