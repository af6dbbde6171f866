namespace VavaVerevu.Actions;

/// <summary>Holds and releases the actions of the current scene, which is never an open popup.</summary>
public sealed class PauseSceneAction : BaseAction
{
    public override void InvokeMethod(string inPoint)
    {
        if (inPoint is "Pause" or "Resume")
            player.GetCurrentScene()?.IsPaused = inPoint == "Pause";
        else
            base.InvokeMethod(inPoint);
    }
}
