namespace Engine.UI;

/// <summary>Fades, or locks, its object and everything below it. Nested groups combine.</summary>
public sealed class CanvasGroup : UIBehaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below still stop the pointer but don't answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    internal static bool AllowsInteraction(Transform? inner) =>
        inner is null
        || (
            inner.Object.Get<CanvasGroup>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(inner.Parent)
        );
}
