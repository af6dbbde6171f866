namespace VavaVerevu.Actions;

/// <summary>Plays the open popup or the current scene from its beginning, and completes once that has started again.</summary>
public sealed class RestartSceneAction : BaseAction
{
    public override void Start()
    {
        base.Start();
        player.RestartScene(Complete);
    }
}
