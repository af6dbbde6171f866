namespace VavaVerevu;

public sealed partial class PlayerStoreBinding
{
    const string STORE_ID = "playerStoreBinding";

    Prefs.Data prefs = null!;

    public enum SaveStateType
    {
        Save,
        Delete,
        Validate,
    }

    /// <summary>Sets, clears or only reads a flag that outlasts the app, and says whether it is set now.</summary>
    public bool SaveState(string key, SaveStateType type)
    {
        if (type == SaveStateType.Save)
            prefs.Set(key, true);
        else if (type == SaveStateType.Delete)
            prefs.DeleteKey(key);

        prefs.Save();
        return type is SaveStateType.Save or SaveStateType.Validate && prefs.Get(key, false);
    }

    protected override void OnEnable() => prefs = Prefs.Load(STORE_ID);

    protected override void OnDisable() => prefs.Save();
}
