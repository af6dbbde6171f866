using static VavaVerevu.PlayerStoreBinding;

namespace VavaVerevu.Actions;

/// <summary>Asks the host for a value or a service. The answer fires when it comes: at once, later or never.</summary>
public sealed class PlayerBindAction : BaseAction
{
    string? textValue;
    BindType bindType;

    /// <summary>What stands in for a value that the host does not give.</summary>
    string? Sample =>
        bindType switch
        {
            BindType.GetUserID => "UserID: 0xXXxXXXxXXxxxXXxXXXXx",
            BindType.GetBuildVersion => "v. 1.0.0 (1)",
            _ => textValue,
        };

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        textValue = data["text"] as string;

        // Parsing alone would also take numbers and lists of names.
        var typeName = data.Get("bindType", "");
        if (Enum.IsDefined(typeof(BindType), typeName))
            bindType = Enum.Parse<BindType>(typeName);
        else
            Log.Info($"{name} / !!! {typeName}");
    }

    public override void Start()
    {
        base.Start();
        var host = player.playerStoreBinding;
        switch (bindType)
        {
            case BindType.GetUserID
            or BindType.CopyUserID
            or BindType.GetBuildVersion
            or BindType.GetPlayerVersion:
                host.GetBindingValue(textValue, bindType, CatchValue, fallback: () => CatchValue(null));
                break;
            case BindType.ShowVideoAd
            or BindType.ShowBannerAd
            or BindType.HideBannerAd
            or BindType.CheckAdAvailable:
                host.GetAdStatus(
                    textValue,
                    bindType,
                    this.CatchResult,
                    fallback: () => this.CatchResult(false)
                );
                break;
            case BindType.ShowInfo:
                host.ShowInfo(textValue, CatchShown);
                break;
            case BindType.ShowCrossPromo:
                host.ShowCrossPromo(textValue, CatchShown);
                break;
            default:
                this.CatchResult(false);
                break;
        }
    }

    void CatchValue(string? answer) => InvokeRelations("Valid", answer ?? Sample);

    /// <summary>Even a no leaves through "Valid".</summary>
    void CatchShown(bool answer) => InvokeRelations("Valid", answer ? 1 : 0);
}
