/*
 * Puts one action of each listed type on a single page and checks what has to hold for them
 * together: nothing goes on after the page is left, and senseless values stop no scene.
 * AddEveryType names each action after its type, which is how StartAll finds them again. Both
 * tests open on the page Other, go to Page and start the actions there.
 */
namespace VavaVerevu.Tests;

public sealed class EveryActionTests
{
    /// <summary>
    /// A new action type has to be added here and to the count of 73 below. The test compares that
    /// number with the distinct classes on the page, so two names that end in the same class make
    /// it fail.
    /// </summary>
    const string TYPES = """
        Group Sequence Timer Random Tunnel Dispatcher Sender Component ComponentIn ComponentOut
        InteractionSequence CustomComplete Scenario SceneAction Variable VectorVariable MathAdd MathSub
        MathMul MathDiv MathRandom MathDistance EqualVariable Counter Condition ForWhile Indexator
        Distributor SetObjectAttribute ChangeScene RestartScene PauseScene Popup PopupComplete
        ChangeLanguage Url CrossPlatformUrl AnalyticEvent SaveState PlayerBind TapTween MouseDown MouseUp
        Swipe CheckDirection Drag Influence Intersection SetColor ChooseColor MazeOnCollision MazeOnComplete
        MazeOnSolve MazeToggleCollision Audio Volume Video Karaoke Dialogue UITextState SetDynamicText
        ToolTip Animator Transform Path SetOpacity HideShow Glow Animate Camera Particle RenderOrder Shuffle
        """;

    const string KEYS = """
        action action_type animate area_object_id audio bindType center color color_value counter data
        defaultOpacity dispatcher duration eventName fillAll floatValue floatValueA floatValueB float_value
        font from global has_border height highlight_type int_value interval is_local is_offset locale
        locales loop min_distance opacity params ping_pong pingpong position power property radius random
        relations scale scene sequence sequence_actions singleton size speed stop_on_complete stroke_color
        stroke_size tag target_rotation target_vector target_zoom text text_color text_size time to
        transform_type unique unordered url value vector_value volume width
        """;

    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    readonly NodeBuilder toy;

    public EveryActionTests()
    {
        // As the last page, it stays when a change of scene without a target asks for the next one.
        book.Page("Other");
        page = book.Page("Page");
        toy = page.Node("toy").Box(Color32.White, 4, 4);
    }

    /// <summary>
    /// Each value is given to all the keys at once: wrong kinds, a negative number, the largest
    /// integer, numbers that are not finite, and a list of mixed kinds.
    /// </summary>
    public static TheoryData<object> Nonsense =>
        [
            "text",
            true,
            -7,
            int.MaxValue,
            float.NaN,
            float.PositiveInfinity,
            new object[] { "text", 1.5f, -1 },
        ];

    [Fact]
    public void Every_type_makes_an_action_that_leaves_nothing_running_behind_it()
    {
        // A time of 60 keeps timed actions unfinished when the page is left, and the 61 s waited
        // later are long enough for a survivor to reach its end and show an exit.
        AddEveryType(
            new
            {
                time = 60,
                @object = toy,
                objects = new[] { toy },
            }
        );
        using var app = TestApp.Open(book);
        app.GoTo("Page");
        Assert.Equal(73, app.Scene("Page").actions.DistinctBy(action => action.GetType()).Count());

        StartAll(app);
        // The result is dropped on purpose: it holds the exits of the start and of the second
        // visit's opening, and the next Play has to begin with an empty log.
        app.Play("goto:Other goto:Page 1s");

        Assert.Equal("", app.Play("click:toy 61s"));
        Assert.Equal(0, app.Node("toy").meshComponent!.ColliderReferenceCount);
        Assert.Empty(Tween.GetTweens());
    }

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void Nonsense_under_every_key_stops_no_scene(object nonsense)
    {
        var keys = new DataTable();
        foreach (var key in Words(KEYS))
            keys[key] = nonsense;
        // The toy stays a real node, so the nonsense reaches actions that have something to work
        // on.
        AddEveryType(keys.With(new { @object = toy, objects = new[] { toy } }));
        using var app = TestApp.Open(book);
        app.GoTo("Page");

        StartAll(app);
        app.Play("click:toy 1s goto:Other");

        Assert.Equal("Other", app.CurrentScene);
    }

    /// <summary>
    /// A null separator list splits at white space, line breaks included, so the constants may be
    /// wrapped freely.
    /// </summary>
    static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>All but the restart, which would put an end to the others before the test does.</summary>
    static void StartAll(TestApp app)
    {
        foreach (var type in Words(TYPES).Where(type => type != "RestartScene"))
            app.Action(type).Start();
        app.Run(seconds: 0.5f);
    }

    void AddEveryType(object keys)
    {
        foreach (var type in Words(TYPES))
            page.Action(type, keys).Named(type);
    }
}
