namespace Engine;

/// <summary>Where particles are born, in the space of their system's object.</summary>
public abstract class EmitterShape
{
    /// <summary>A birthplace, and the direction in which the start speed carries the particle.</summary>
    internal abstract Ray Pick();
}
