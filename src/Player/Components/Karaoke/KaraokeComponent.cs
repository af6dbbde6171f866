namespace VavaVerevu.Components;

/// <summary>Highlights the words of a text as they are read aloud. It counts among the <see cref="PageRegions"/>.</summary>
public abstract class KaraokeComponent : BaseComponent;
