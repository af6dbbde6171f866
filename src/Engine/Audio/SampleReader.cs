namespace Engine;

/// <summary>Fills the buffer with the next interleaved samples of a sound, −1…1.</summary>
public delegate void SampleReader(Span<float> buffer);
