using static VavaVerevu.PlayerStoreBinding;

namespace VavaVerevu.Actions;

/// <summary>A flag of this book that outlasts the app. Each of its in points answers whether the flag is set now.</summary>
public sealed class SaveStateAction : BaseAction
{
    string textValue = "";

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        textValue = data.Get("text", "").Trim();
    }

    public override void InvokeMethod(string inPoint)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            case "Check": CheckState(SaveStateType.Validate); break;
            case "Delete": CheckState(SaveStateType.Delete); break;
            case "Save": CheckState(SaveStateType.Save); break;
            default: base.InvokeMethod(inPoint); break;
        }
    }

    void CheckState(SaveStateType type) =>
        this.CatchResult(player.playerStoreBinding.SaveState(player.projectId + textValue, type));
}
