namespace Vornwise.Engine.Physics;

/// <summary>A component that hears the contacts of the colliders on its object, or of the body on its object.</summary>
public interface IContactHandler
{
    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap. Both sides hear it.</summary>
    void OnTriggerEnter(Collider other) { }

    /// <summary>They have parted, or the other was switched off or destroyed. A side that is off hears nothing.</summary>
    void OnTriggerExit(Collider other) { }

    /// <summary>Two solids, at least one of them on a body, have struck each other.</summary>
    void OnCollisionEnter(Collider other) { }
}
