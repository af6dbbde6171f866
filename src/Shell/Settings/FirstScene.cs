namespace VudaZiduz;

/// <summary>What the app opens with.</summary>
public enum FirstScene
{
    /// <summary>The book, behind its loading screen.</summary>
    Main,

    /// <summary>The form that loads any converted book.</summary>
    Developer,
}
