namespace Engine;

/// <summary>Sends particles along +z from anywhere inside a box.</summary>
public sealed class BoxEmitter(Vector3 size) : EmitterShape
{
    internal override Ray Pick() =>
        new((new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)) * size, Vector3.UnitZ);
}
