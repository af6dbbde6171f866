namespace VudaZiduz;

/// <summary>What differs between builds of the app. An empty address is none: its requests fail at once.</summary>
public class ShellSettings
{
    public FirstScene Scene { get; init; } = FirstScene.Main;

    public ContentServerSettings ContentServer { get; init; } = new();

    public AccountServerSettings AccountServer { get; init; } = new();

    /// <summary>Where the developer scene fetches converted books.</summary>
    public string BuildServer { get; init; } = "";

    /// <summary>Names this app to the content and account servers.</summary>
    public string StoreId { get; init; } = "picture-book";

    /// <summary>The locale reported to the account server.</summary>
    public string Language { get; init; } = "ru";

    /// <summary>The store page on which the app is rated.</summary>
    public string RateUrl { get; init; } = "";

    /// <summary>The site that has the privacy policy.</summary>
    public string PrivacyHost { get; init; } = "";

    /// <summary>The logger's switch.</summary>
    public bool Debug { get; init; }
}
