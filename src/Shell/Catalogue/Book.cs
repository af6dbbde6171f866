using static VudaZiduz.Common;

namespace VudaZiduz.Structure;

/// <summary>A book's entry in the catalogue.</summary>
public sealed partial class Book
{
    public readonly int id;
    public readonly string syncId;
    public readonly string title;
    public readonly string description;
    public readonly string? keywords;

    /// <summary>The place among the top books; 0 for all others.</summary>
    public readonly int order;

    /// <summary>The version of the book's content.</summary>
    public readonly int version;
    public readonly int imagesVersion;
    public readonly int playerVersion;
    public readonly int screensCount;

    /// <summary>The file names of each build; null for a build that lists none.</summary>
    public readonly OrderedDictionary<string, string[]?> builds = [];
    public readonly bool isWebP;
    public readonly bool hasMedium;

    /// <summary><see cref="Type"/> as it was written.</summary>
    public readonly string type;

    public Book(DataTable table, Language language)
    {
        Language = language;
        id = table.GetInt("id");
        syncId = table.Get("sync_id", "");
        title = table.Get("title", "");
        description = table.Get("description", "");
        keywords = table["keywords"] as string;
        order = keywords == "top" ? table.GetInt("order") : 0;
        version = table.GetInt("version");
        imagesVersion = table.GetInt("images_version");
        playerVersion = table.GetInt("player_version");
        screensCount = table.GetInt("screens_count");
        isLocal = table.Get("local", false);

        foreach (var (name, files) in table["builds"] as DataTable ?? [])
            builds[$"{name}"] = files is DataList { Count: > 0 } list ? [.. list.OfType<string>()] : null;
        isWebP = HasFileWith("webp");
        hasMedium = HasFileWith("medium");

        type = table.Get("project_type", "");
        Type = type switch
        {
            "book" => BookType.Book,
            "game" => BookType.Game,
            _ => BookType.None,
        };
        if (Type == BookType.None && type != "")
            Log.Warning($"{nameof(Book)}: Unknown type parameter {type}. Book id {id}");
    }

    public enum BookType
    {
        None,
        Book,
        Game,
    }

    public bool isLocal { get; }

    public BookType Type { get; }

    public Language Language { get; }

    /// <summary>The last visible collection that lists the book.</summary>
    public Collection? Collection { get; internal set; }

    /// <summary>The address of the archive that suits this device.</summary>
    public string GetDownloadUrl(string baseUrl)
    {
        var resolution = GetDeviceResolution switch
        {
            DeviceResolution.LowRes => "-lowres",
            DeviceResolution.MediumRes when hasMedium => "-mediumres",
            _ => "",
        };
        var platform = Application.Platform == RuntimePlatform.Android ? "android" : "ios";
        var build =
            isWebP && Preferences.instance is { IsWebpSupport: true }
                ? $"{Language.language}-webp"
                : $"{platform}-{Language.language}-tolva2017";
        return $"{baseUrl}/files/{id}-{build}{resolution}.zip";
    }

    bool HasFileWith(string word) =>
        builds.Values.SelectMany(files => files ?? []).Any(file => file.Contains(word));
}
