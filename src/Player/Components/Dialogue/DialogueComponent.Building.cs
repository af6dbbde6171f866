/*
 * Builds the parts of a dialogue from its data: an optional background, a picture for each speaker
 * and a text for each line. Initialize files speakers and lines by id in the dictionaries that the
 * playing half of the class walks. Every part is made by CreatePart as a child placed from the
 * middle of the box.
 */
namespace VavaVerevu.Components;

public sealed partial class DialogueComponent
{
    /// <summary>The size of the box, which unlike all other lengths here the data gives in world units.</summary>
    Vector2 containerSize;

    public override void Initialize(DataTable data)
    {
        var speakers = TablesOf(data["avatars"] as DataList);
        // An override replaces the whole list of lines; the two are not merged.
        var lines = TablesOf(player.LocaleOverride<DataList>(data) ?? data["dialogs"] as DataList);
        if (RepeatsAnId(speakers) || RepeatsAnId(lines))
        {
            // Nothing has been created yet, so ShowDialog will find no line and complete at once.
            ReportBadData("two of its lines, or of its avatars, have the same id");
            return;
        }

        // CornerOf reads this, so it must be set before any avatar or line is placed.
        containerSize = data.Get("containerSize", Vector2.Zero);
        if (data["background"] is DataTable picture)
            background = CreatePart<TextureComponent>("background", picture, Vector2.Zero);
        foreach (var speaker in speakers)
            avatars[IdOf(speaker)] = CreateAvatar(speaker, scaled: data.ContainsKey("media_size"));
        foreach (var line in lines)
            dialogs[IdOf(line)] = CreatePart<TextMeshComponent>($"text_{IdOf(line)}", line, CornerOf(line));
    }

    static DataTable[] TablesOf(DataList? list) => [.. list?.OfType<DataTable>() ?? []];

    /// <summary>
    /// A part without an id counts as 0, so two such parts are a repeat.
    /// </summary>
    static int IdOf(DataTable part) => part.Get("id", 0);

    static bool RepeatsAnId(DataTable[] parts) => parts.DistinctBy(IdOf).Count() < parts.Length;

    /// <summary>The data measures a part's top left corner from that of the box, downwards.</summary>
    Vector2 CornerOf(DataTable part) =>
        (TextData.Length(part, "position") - containerSize / 2) * new Vector2(1, -1);

    TextureComponent CreateAvatar(DataTable speaker, bool scaled)
    {
        // Books place their avatars as if they were square.
        var width = TextData.Length(speaker, "size").X;
        // The position is the picture's middle: for a width of 200, 100 right of the corner and
        // 100 below it.
        var avatar = CreatePart<TextureComponent>(
            $"avatar{IdOf(speaker)}",
            speaker["texture"] as DataTable,
            CornerOf(speaker) + new Vector2(width, -width) / 2
        );

        // A width of 200 for a picture drawn 400 wide gives 0.5. A drawn width of 0 or less leaves
        // the scale at 1.
        var scale =
            scaled && TextData.Length(speaker, "media_size").X is > 0 and var drawn ? width / drawn : 1;
        avatar.Transform.LocalScale = new(scale, scale, 1);
        return avatar;
    }

    T CreatePart<T>(string name, DataTable? data, Vector2 position)
        where T : TextureComponent, new()
    {
        var part = CreateChild<T>(name).ResetPRS();
        if (data is not null)
            part.Initialize(data);
        // Set after Initialize, so that this position is the one that holds.
        part.Transform.LocalPosition = new(position, 0);
        return part;
    }
}
