namespace VavaVerevu.Actions;

/// <summary>Goes to a scene or opens a popup; without one it turns the page. Starting it fires no exit.</summary>
public sealed class ChangeSceneAction : BaseAction
{
    int sceneId;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        sceneId = data.Get("scene", -1);
    }

    public override void Start()
    {
        if (Array.Find(project.scenes, candidate => candidate.id == sceneId) is not { } target)
            player.NextPage();
        else if (target.type == Scene.Type.Popup)
            player.ShowPopup(target);
        else
            player.SwitchToScene(target.IsRateScene ? GetRateScene(target) : target);
    }

    /// <summary>The scene that asks for a rating, or the one that thanks for it, whichever of them was named.</summary>
    Scene GetRateScene(Scene named)
    {
        var filter = player.playerStoreBinding.IsRated ? Scene.Filter.RateAfter : Scene.Filter.RateBefore;
        return Array.Find(project.scenes, candidate => candidate.filter == filter) ?? named;
    }
}
