namespace VavaVerevu;

/// <summary>A pointer target. It stands on the same object as its collider.</summary>
public interface IPhysicsRaycastable
{
    Scene GetScene();

    /// <summary>Higher is further in front.</summary>
    int GetSortingOrder();
}
