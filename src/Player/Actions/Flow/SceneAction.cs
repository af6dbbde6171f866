namespace VavaVerevu.Actions;

/// <summary>Fires "Start" when the reader comes to a certain scene, or to any.</summary>
public sealed class SceneAction : BaseAction
{
    /// <summary>Negative for any scene.</summary>
    public int sceneId = -1;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        sceneId = data.Get("scene", -1);
    }

    /// <summary>Only a change of scene sets this action off.</summary>
    public override void Start() { }

    public void OnSceneChange(Scene target)
    {
        if (sceneId < 0 || sceneId == target.id)
            InvokeRelations("Start");
    }
}
