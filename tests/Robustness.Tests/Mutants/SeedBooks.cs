/*
 * Builds the undamaged books that the robustness tests start from. All maps a name to a function
 * that builds one book; each begins with Begin, which supplies the files and locales, and then
 * adds scenes through helpers such as AddWays, AddHud and AddButtons. WithPage puts the same
 * content on a page and in a popup, while the larger builders mix content across kinds of scene.
 * Scenes and nodes refer to one another, so a target must be created before the thing that points
 * to it.
 */
namespace Robustness.Tests;

/// <summary>
/// Small books that between them use every component, action and game, with as many of their keys as can be set:
/// only what a seed holds can be damaged.
/// </summary>
static partial class SeedBooks
{
    const string PICTURE = "corners";
    const string SOUND = "tone";

    /// <summary>
    /// The values are functions, not finished books, so every call builds a new one and a caller
    /// may change its book without spoiling the next. Enumeration follows the order written here.
    /// </summary>
    public static OrderedDictionary<string, Func<BookBuilder>> All { get; } =
        new()
        {
            ["flat"] = Flat,
            ["on the table"] = OnTheTable,
            ["looks"] = () => WithPage(AddLooks),
            ["words"] = () => WithPage(AddWords),
            ["script"] = () => WithPage(AddScript),
            ["games"] = Games,
            ["pop-up"] = PopUp,
        };

    static DataTable Sprite => Meshes.Sprite(PICTURE, 6, 6);

    /// <summary>A book without scenes, but with all the files that the seeds name.</summary>
    public static BookBuilder Begin(object? keys = null)
    {
        var book = new BookBuilder(keys).WithFiles();
        // The build time is a constant instead of the current time, so that a seed comes out the
        // same in every run. The ru locale is needed by the localised texts and pictures and by
        // the action that changes the language.
        book.Record.With(
            new { locales = Data.List("default", "ru"), built_at = DateTime.UnixEpoch.AddYears(50) }
        );
        return book;
    }

    /// <summary>
    /// Files are stored under the names that seeds use as keys: the picture key "jpg" stands for
    /// jpg.jpg, and the sound key "ogg" for ogg.ogg. Renaming one here means changing the scenes
    /// that mention it.
    /// </summary>
    static BookBuilder WithFiles(this BookBuilder book)
    {
        book.File($"{PICTURE}.png", Fixtures.Read("Pictures/corners.png"));
        book.File($"{SOUND}.wav", Fixtures.Read("Sounds/mono.wav"));
        foreach (var format in (string[])["jpg", "webp"])
            book.File($"{format}.{format}", Fixtures.Read($"Pictures/corners.{format}"));
        foreach (var format in (string[])["ogg", "mp3", "opus"])
            book.File($"{format}.{format}", Fixtures.Read($"Sounds/stereo.{format}"));
        book.Picture("packed", Pixels.Blue);
        book.Bundle("pack", "packed.png");
        return book;
    }

    /// <summary>The same things on a page and in a popup.</summary>
    static BookBuilder WithPage(Action<SceneBuilder> fill)
    {
        var book = Begin();
        fill(book.Page("Page"));
        fill(book.Popup("Popup"));
        book.Page("Last");
        return book;
    }

    /// <summary>The flat pages' things on a pop-up page and in the HUD, between pages that turn by hand.</summary>
    static BookBuilder PopUp()
    {
        // The book's type is set to 3d before any scene is added. The scenes between which it
        // turns are made bare, and the script goes on the last of them, while the words go to the
        // HUD.
        var book = Begin(new { type = "3d" });
        AddWays(book.BareScene("read_page", "First"));
        var page = book.BareScene("scene3d", "Page");
        AddLooks(page);
        AddWays(page);
        AddScript(book.BareScene("read_page", "Last"));
        AddWords(book.Hud());
        return book;
    }

    /// <summary>Every kind of flat scene, and every way from one to another.</summary>
    static BookBuilder Flat()
    {
        var book = Begin();
        var menu = book.Scene("mainmenu", "Menu", new { locales = Data.List("default", "ru") });
        AddButtons(menu, "READ_TO_ME READ_MYSELF EXIT RATE SOCIAL URL", y: 0);
        // The three pages differ in transition, camera and filter: the first has no filter, and
        // the other two are each bound to a different one.
        var curled = book.Page(
            "Curled",
            new
            {
                transition = "screen_flip",
                has_thumbnail = true,
                color = Pixels.Blue,
            }
        );
        curled.Camera(
            new
            {
                projection = "perspective",
                zoom = 1.1,
                background = Pixels.Green,
                orientation = "landscape",
            }
        );
        AddButtons(curled, "RESTART_SCENE SWIPE_LEFT SWIPE_RIGHT CONTENTS", y: 0);
        AddWays(curled);
        book.Page("Alone", new { filter = "READ_MYSELF", transition = "fade" })
            .Camera(new { orientation = "portrait" });
        book.Page("Unrated", new { filter = "RATE_BEFORE", transition = "screen_flip" })
            .Node("rate")
            .Button("RATE", PICTURE, 9, 9);
        AddHud(book);
        return book;
    }

    static BookBuilder OnTheTable()
    {
        var settings = new DataTable();
        // All eight parts of the book and its surroundings get the same picture, so each settings
        // key is present without a file of its own.
        foreach (
            var key in Words(
                "cover-front cover-back cover-inside-left cover-binding cover-page-side background table floor"
            )
        )
            settings[key] = "jpg";
        var book = Begin(
            new
            {
                type = "3d",
                settings,
                hide_book = false,
                augmented = false,
            }
        );

        // The type doubles as the name of the scene. The left page is given as a plain key and the
        // right one as a table by locale, so both ways to write a picture occur; with ru the right
        // page shows "corners", otherwise "jpg".
        SceneBuilder Spread(string type) =>
            book.BareScene(
                type,
                type,
                new
                {
                    left_page = "webp",
                    right_page = new { @default = "jpg", ru = PICTURE },
                    text = PICTURE,
                    karaoke = PICTURE,
                    active = PICTURE,
                    show_table = true,
                    show_wall = false,
                    floor_image = PICTURE,
                    has_thumbnail = true,
                    transition = "default",
                }
            );

        // All three scenes are created before any is filled, because the link on the contents page
        // points to the pop-up scene, which comes last.
        var (contents, reading, popUp) = (Spread("contents"), Spread("read_page"), Spread("scene3d"));
        contents
            .Node("link")
            .With("scale", new Vector3(512, 768, 1))
            .Component("button", new { ui_type = "CONTENTS", target_scene = popUp });
        AddNarration(reading.Node("narration"), reading);
        AddWays(reading);
        var tree = popUp
            .Node("tree", y: 4)
            .Sprite(PICTURE, 6, 6)
            .With(new { scale = Vector3.One, rotation = Vector3.Zero });
        tree.Node("apple", x: 4).Sprite("packed", 2, 2);
        popUp.Action("Drag", tree).AutoStart();
        book.Page("Flat");
        AddHud(book);
        return book;
    }

    /// <summary>Things to tap that lead to popups, to another scene and to another language.</summary>
    static void AddWays(SceneBuilder page)
    {
        // The popups are added to the book that owns the page, not to the page itself, so each
        // call gives its page two popups of its own.
        var book = page.Book;
        var window = book.Popup("Window").With("popup-button", PICTURE);
        var screen = book.Popup("Screen", keys: new { fullscreen = true });
        // This opens the second popup from within the first, so popups also get stacked.
        var inner = window.Action("Popup", new { scene = screen });
        Tap(window, 0).Then(inner);
        // The full-screen popup offers three ways out, side by side: completing it, restarting it,
        // and changing to the page that was passed in.
        Tap(screen, 0).On("Complete", screen.Action("PopupComplete"), "Complete");
        Tap(screen, 1).Then(screen.Action("RestartScene"));
        Tap(screen, 2).Then(screen.Action("ChangeScene", new { scene = page }));
        screen.Action("CustomComplete").AutoStart();

        // Two ways share this action: it follows the closing of the first popup and also the
        // change of language.
        var change = page.Action("ChangeScene", new { scene = -1 });
        Tap(page, 0)
            .Then(page.Action("Popup", new { scene = window, autostart = false }))
            .On("Close", change);
        Tap(page, 1).Then(page.Action("Popup", new { scene = screen })).Then(page.Action("RestartScene"));
        Tap(page, 2).Then(page.Action("ChangeLanguage", new { locale = "ru" })).Then(change);
        // One action is entered at two points: the start of the tap pauses the scene and its
        // completion resumes it.
        var pause = page.Action("PauseScene");
        Tap(page, 3).On("Start", pause, "Pause").On("Complete", pause, "Resume");
        page.Action("SceneAction", new { scene = page }).AutoStart();

        // Places lie 7 apart from -10, so 0 to 3 give x of -10, -3, 4 and 11. The place must
        // differ within a scene, or two targets would cover each other under one name.
        static ActionBuilder Tap(SceneBuilder scene, int place) =>
            scene
                .Action("TapTween", scene.Node($"way {place}", place * 7 - 10, 5).Sprite(PICTURE, 6, 6))
                .AutoStart();
    }

    static void AddHud(BookBuilder book)
    {
        var hud = book.Hud();
        AddButtons(hud, "PREV NEXT MAIN_MENU", y: 12);
        // The toggle is kept because it is the parent of the music button and because the drawer
        // below lists its id among the linked panels; it therefore has to be made first.
        var toggle = hud.Node("toggle", 16, 12)
            .Button(
                "TOGGLE_PANEL",
                PICTURE,
                3,
                3,
                new
                {
                    fade_type = 1,
                    anchored = true,
                    safe_area = true,
                }
            );
        toggle
            .Node("music", y: -4)
            .Button("SETTINGS", PICTURE, 3, 3, new { tags = Data.List("music") }, "jpg");
        var drawer = hud.Node("drawer", y: -8)
            .Button(
                "PANEL",
                PICTURE,
                3,
                3,
                new { movement = new Vector2(0, 6), linked_panels = new[] { toggle.Id } }
            );
        drawer
            .Node("pages", -10, -4)
            .Component(
                "pages_panel",
                new
                {
                    size = new Vector2(4, 3),
                    step = new Vector2(1, 0),
                    anchored = true,
                    image = PICTURE,
                }
            );
        // The closing buttons of popups sit in two scenes of their own, one for ordinary popups
        // and one for full-screen ones, and not in the popups that AddWays makes.
        AddButtons(book.Scene("hud_popup", "Frame"), "POPUP_CLOSE", y: 12);
        AddButtons(book.Scene("hud_fullscreen_popup", "Corner"), "POPUP_COMPLETE", y: 12);
    }

    /// <summary>
    /// The word is both the name of the node and the type of the button. Buttons stand 5 apart from
    /// -14: three of them get x of -14, -9 and -4.
    /// </summary>
    static void AddButtons(ObjectBuilder parent, string types, float y)
    {
        foreach (var (i, type) in Words(types).Index())
            parent
                .Node(type, i * 5 - 14, y)
                .Button(type, PICTURE, 3, 3, new { url = "https://example.org" }, "packed");
    }

    /// <summary>
    /// Exactly one space must separate the words: a doubled space would yield an empty word, and
    /// with it a nameless button or connection.
    /// </summary>
    static string[] Words(string text) => text.Split(' ');
}
