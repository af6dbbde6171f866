namespace Engine;

/// <summary>
/// A behaviour beside a <see cref="BoxCollider"/> that is a trigger; it is told in the fixed steps. A contact
/// whose box is switched off just ends, without an exit, and is entered afresh if the box comes back.
/// </summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>In each later step while the overlap lasts.</summary>
    void OnTriggerStay(Collider other);

    void OnTriggerExit(Collider other);
}
