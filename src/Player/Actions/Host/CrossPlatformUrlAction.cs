namespace VavaVerevu.Actions;

/// <summary>Opens one of two links as soon as it starts. Everything but Android takes the one for iOS.</summary>
public sealed class CrossPlatformUrlAction : BaseAction
{
    string url = "";

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        url = data.Get(Application.Platform == RuntimePlatform.Android ? "android_url" : "ios_url", "");
    }

    public override void Start()
    {
        base.Start();
        if (url != "")
            player.playerStoreBinding.OpenURL(url.Trim());
    }
}
