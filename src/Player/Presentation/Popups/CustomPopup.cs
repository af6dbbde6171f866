namespace VavaVerevu.Popups;

/// <summary>A popup made of nothing but its scene's own nodes and actions.</summary>
public sealed class CustomPopup : BasePopup;
