/*
 * Fills a scene with text, speech, sound and video, so that the keys of each appear in a seed.
 * AddWords is the entry: it hands the larger groups to AddNarration, AddTextPanel and AddDialogue
 * and builds the rest itself. The narration and the dialogue share one set of word timings, and
 * one marked-up sentence serves as the text in several places. The sounds and pictures are named
 * by key and must be among the files that Begin puts into the book.
 */
namespace Robustness.Tests;

// What is read and heard.
static partial class SeedBooks
{
    /// <summary>
    /// The colour tag is there on purpose: every text that uses this sentence also carries markup
    /// within it, not just plain letters.
    /// </summary>
    const string TEXT =
        "Once upon a time a hen met a <color=#ff0000>whale</color>, and they talked all night.";

    static void AddWords(SceneBuilder page)
    {
        AddNarration(
            page.Node("caption", -12, 10)
                .Component("mesh", Meshes.Sprite(PICTURE, 6, 4, secondPicture: "packed")),
            page
        );
        AddTextPanel(page);
        AddDialogue(page);

        var sign = page.Node("sign", 10, 10)
            .Component(
                "dynamic_text",
                new
                {
                    text = TEXT,
                    font = "Nunito",
                    font_size = 30,
                    size = new Vector2(300, 90),
                    text_align = "Center",
                }
            );
        // The sign starts with the long sentence, and this action replaces it by itself, so both
        // the first layout and a later change of text take place.
        page.Action("SetDynamicText", sign, new { text = "The end" }).AutoStart();
        // The ru entry overrides the text for one of the two locales that Begin declares, and its
        // letters lie outside the Latin alphabet.
        page.Action(
                "ToolTip",
                new
                {
                    text = TEXT,
                    locales = new { ru = new { text = "Ёж" } },
                    time = 1.0,
                    size = 28,
                    width = 20,
                    height = 4,
                    has_border = true,
                    position = "bottom",
                }
            )
            .AutoStart();
        // These keys describe the word that belongs to a tap on the hen; they go in beside the tap
        // action's own keys, and the sound is added to the same action afterwards.
        var floating = new
        {
            text = "Hen",
            font = "Nunito",
            text_size = 40,
            stroke_size = 2,
            text_color = Pixels.Red,
            animate = true,
            time = 0.2,
            scale = Vector3.One,
        };
        page.Action("TapTween", page.Node("hen", 14).Sprite(PICTURE, 5, 5), floating)
            .With(new { audio = new { key = "mp3" }, tag = "SoundFX" })
            .AutoStart();

        // The action is kept in a variable because the Volume action below refers to it. Together
        // with the tap above and the sound below, the three encoded formats ogg, mp3 and opus are
        // each used once here.
        var music = page.Action(
                "Audio",
                new
                {
                    audio = new { key = "ogg" },
                    loop = true,
                    global = true,
                    tag = "music",
                }
            )
            .AutoStart();
        page.Action(
                "Audio",
                new
                {
                    audio = new { key = "opus" },
                    loop = true,
                    singleton = true,
                }
            )
            .AutoStart();
        page.Action(
                "Volume",
                new
                {
                    action = music,
                    volume = 0.5,
                    time = 0.2,
                }
            )
            .AutoStart();
        page.Action("Video", page.Node("film").Component("video", Sprite, new { key = "film" })).AutoStart();
    }

    /// <summary>
    /// The words adjoin without a gap: "Once" ends at 0.1, where "upon" begins, and the last ends
    /// at 0.2. The property builds its list anew at each read, so the narration and the dialogue do
    /// not hold one common list.
    /// </summary>
    static DataList Timings =>
        Data.List(
            new
            {
                text = "Once",
                from = 0.0,
                to = 0.1,
            },
            new
            {
                text = "upon",
                from = 0.1,
                to = 0.2,
            }
        );

    /// <summary>
    /// The sound and the word timings must sit on the same node, since the action is given that one
    /// node to play. The page is passed separately because the action belongs to the scene; the
    /// table book calls this too, with a node of its reading page.
    /// </summary>
    static void AddNarration(NodeBuilder node, SceneBuilder page)
    {
        node.Component(
                "audio",
                new
                {
                    key = SOUND,
                    volume = 1.0,
                    pitch = 1.0,
                }
            )
            .Component("karaoke", new { timings = Timings, highlight_color = Pixels.Red });
        page.Action("Karaoke", node, new { tag = "narration", highlight_type = "word" }).AutoStart();
    }

    static void AddTextPanel(SceneBuilder page)
    {
        // The font size starts inside its own limits: from 36, steps of 2 reach the maximum of 50
        // after seven and the minimum of 20 after eight, so the two font buttons have room in both
        // directions.
        var panel = page.Node("panel")
            .Component(
                "ui_text",
                new
                {
                    content = TEXT,
                    font = "Nunito",
                    font_size = 36,
                    font_size_min = 20,
                    font_size_max = 50,
                    font_size_step = 2,
                    size = new Vector2(300, 120),
                    padding = new Vector4(8),
                    has_background = true,
                    rounded_corners = true,
                    shadow = true,
                    expand_size = new Vector2(500, 300),
                    expand_position = new Vector2(-200),
                    expand_padding = new Vector4(8),
                    expand_speed = 5.0,
                    has_expanded_background = true,
                    text_align = "Right",
                }
            );
        AddButtons(panel, "UI_TEXT_EXPAND UI_TEXT_COLLAPSE UI_TEXT_FONT_P UI_TEXT_FONT_M", y: 5);
        // AddScrollBar returns the track, so this key lands on the track and not on the panel or
        // the thumb.
        AddScrollBar(panel).With("ui_text_expanded", false);
        page.Action("UITextState", panel).AutoStart();
        // The second bar belongs to a plain scroll area, whose content is given twice its height,
        // and does without the key for the expanded text.
        AddScrollBar(
            page.Node("scroll", -14, -3)
                .Component(
                    "scroll",
                    Sprite,
                    new
                    {
                        width = 6.0,
                        height = 6.0,
                        height_scale = 2.0,
                    }
                )
        );

        // The track is a child of whatever it scrolls and the thumb is a child of the track, so
        // one helper serves both the text panel and the scroll area.
        static NodeBuilder AddScrollBar(NodeBuilder parent)
        {
            var track = parent
                .Node("track", 7)
                .Component("scroll", Meshes.Quad(1, 6), new { type = "UIScrollPanel" });
            track.Node("thumb", y: 3).Box(Pixels.Yellow, 2, 2).Component("scroll_button");
            return track;
        }
    }

    static void AddDialogue(SceneBuilder page)
    {
        // Position and size are common to the spoken lines and the avatar, so both tables start
        // from this one object.
        var box = new { position = new Vector2(20), size = new Vector2(300, 60) };
        var line = Data.Table(box)
            .With(
                new
                {
                    id = 1,
                    index = 1,
                    avatarId = 1,
                    text = TEXT,
                    style = new
                    {
                        font = "Nunito",
                        size = 24,
                        line = 30,
                        bold = true,
                        align = "left",
                    },
                    time = new
                    {
                        start = 0.1,
                        scroll = 0.2,
                        stop = 0.1,
                    },
                }
            );
        // The second line starts from the entries of the first, so its text, style and times are
        // the same; id and index are replaced, and sound with timings is added. Its duration of
        // 0.25 leaves a little time after the last word, which ends at 0.2.
        var spoken = new DataTable(line).With(
            new
            {
                id = 2,
                index = 2,
                audio = new { key = SOUND },
                karaoke = new
                {
                    duration = 0.25,
                    timings = Timings,
                    lsync = Data.List(Data.List(0.1, 1), Data.List(0.2, 0)),
                },
            }
        );
        // The id has to stay equal to the avatarId of the lines: both have 1, the second by taking
        // it over from the first.
        var avatar = Data.Table(box)
            .With(
                new
                {
                    id = 1,
                    texture = Sprite,
                    media_size = new Vector2(100),
                }
            );
        var dialogue = page.Node("dialogue", y: -9)
            .Component(
                "dialogue",
                new
                {
                    dialogs = Data.List(line, spoken),
                    avatars = Data.List(avatar),
                    background = Sprite,
                    containerSize = new Vector2(400, 100),
                }
            );
        page.Action("Dialogue", dialogue, new { tag = "narration", highlight_type = "word" }).AutoStart();
    }
}
