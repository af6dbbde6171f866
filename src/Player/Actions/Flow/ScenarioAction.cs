namespace VavaVerevu.Actions;

/// <summary>Chooses the path through the book: only the scenes of its "objects" remain pages.</summary>
public sealed class ScenarioAction : BaseAction
{
    public override void Start()
    {
        if (targetObjectIds is { Length: > 0 })
        {
            foreach (var each in project.scenes.Where(each => !each.IsRateScene))
                each.isEnabled = false;
            foreach (var sceneId in targetObjectIds)
                project.Find<Scene>(sceneId)?.isEnabled = true;
            project.UpdatePages();
        }
        base.Start();
    }
}
