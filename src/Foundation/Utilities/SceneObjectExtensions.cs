/// <summary>Chores on scene objects. A template is a function that builds a fresh object tree.</summary>
public static class SceneObjectExtensions
{
    public static SceneObject CreateInstance(this Behaviour parent, Func<SceneObject> template) =>
        parent.AddChildResetPRS(template());

    public static T CreateInstance<T>(this Behaviour parent, Func<T> template)
        where T : Behaviour => parent.AddChildResetPRS(template());

    public static SceneObject AddChildResetPRS(this Behaviour parent, SceneObject child)
    {
        child.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        return child.ResetPRS();
    }

    public static T AddChildResetPRS<T>(this Behaviour parent, T child)
        where T : Behaviour
    {
        parent.AddChildResetPRS(child.Object);
        return child;
    }

    /// <summary>Resets the local position, rotation and scale.</summary>
    public static SceneObject ResetPRS(this SceneObject sceneObject)
    {
        sceneObject.Transform.LocalPosition = Vector3.Zero;
        sceneObject.Transform.LocalRotation = Quaternion.Identity;
        sceneObject.Transform.LocalScale = Vector3.One;
        return sceneObject;
    }

    /// <inheritdoc cref="ResetPRS(SceneObject)"/>
    public static T ResetPRS<T>(this T behaviour)
        where T : Behaviour
    {
        behaviour.Object.ResetPRS();
        return behaviour;
    }

    public static T CenterInParent<T>(this T behaviour)
        where T : Behaviour
    {
        behaviour.Object.Rect?.AnchoredPosition = Vector2.Zero;
        return behaviour;
    }

    /// <summary>A new child that lies at the world's origin, named after its behaviour unless given a name.</summary>
    public static T CreateChild<T>(this SceneObject parent, string? name = null, bool active = true)
        where T : Behaviour, new()
    {
        var child = new SceneObject(string.IsNullOrEmpty(name) ? typeof(T).Name : name, active: active);
        child.Transform.SetParent(parent.Transform);
        return child.Add<T>();
    }

    /// <summary>Plays on an idle source of the behaviour's object, or on a new one when all are busy.</summary>
    public static AudioSource? PlaySound(this Behaviour behaviour, AudioClip? clip, float volume = 1)
    {
        if (!clip.Exists())
            return null;

        var source =
            behaviour
                .Object.Behaviours.ToArray()
                .OfType<AudioSource>()
                .FirstOrDefault(other => !other.IsPlaying)
            ?? behaviour.Object.Add<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Play();
        return source;
    }

    public static void DestroyAllChildren(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.Object.Destroy();
    }
}
