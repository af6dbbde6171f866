namespace VavaVerevu;

/// <summary>Code that comes with a scene's add-on, and hears of every scene that is prepared while it is enabled.</summary>
public abstract class BaseAddon : Behaviour
{
    public virtual void SceneInitialize(Scene scene) { }

    protected override void OnEnable() => Player.instance?.addons.Add(this);

    protected override void OnDisable() => Player.instance?.addons.Remove(this);
}
