namespace VavaVerevu.Tests;

public sealed class NavigationTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;
    readonly Dictionary<string, SceneBuilder> scenes = [];

    public NavigationTests()
    {
        page = book.Page("First");
        scenes["Second"] = book.Page("Second");
        scenes["Third"] = book.Page("Third");
        scenes["Ask"] = book.Page("Ask", new { filter = "RATE_BEFORE" });
        scenes["Thank"] = book.Page("Thank", new { filter = "RATE_AFTER" });
        scenes["Game"] = book.Popup("Game");
    }

    [Theory]
    [InlineData("nowhere", false, "Second", null)]
    [InlineData("Third", false, "Third", null)]
    [InlineData("Game", false, "First", "Game")]
    [InlineData("Ask", true, "Thank", null)]
    [InlineData("Thank", false, "Ask", null)]
    public void A_change_of_scene_goes_where_it_should_and_fires_nothing(
        string named,
        bool rated,
        string scene,
        string? popup
    )
    {
        page.Action("ChangeScene", new { name = "go", scene = scenes.GetValueOrDefault(named) });
        using var app = TestApp.Open(book);
        app.Host.isRated = () => rated;

        Assert.Equal("", app.Play("go.Start=1 3s"));
        Assert.Equal((scene, popup), (app.CurrentScene, app.CurrentPopup));
    }

    [Fact]
    public void A_restart_completes_after_the_scene_has_started_again_and_a_refused_one_never()
    {
        page.Action("RestartScene").Named("r");
        page.Action("SceneAction").Named("hook");
        page.Action("Group").Named("g").AutoStart();

        Assert.Equal(
            "hook.Start g.Start r.Start r.Start | hook.Start g.Start r.Complete",
            book.Play("r.Start r.Start | 3s")
        );
    }

    [Theory]
    [InlineData("end.Complete", "open.Complete", null)]
    [InlineData("end.Close=1", "open.Close", null)]
    [InlineData("end.Start", "end.Start", "Game")]
    [InlineData("open.Stop", "open.Stop open.Close", null)]
    [InlineData("end.Close 2s open.Start", "open.Close open.Start", "Game")]
    public void A_popup_is_closed_from_within_or_by_its_opener(string steps, string exits, string? popup)
    {
        page.Action("Popup", new { name = "open", scene = scenes["Game"] });
        scenes["Game"].Action("PopupComplete").Named("end");
        using var app = TestApp.Open(book);

        Assert.Equal($"open.Start {exits}", app.Play($"open.Start 2s {steps} 2s"));
        Assert.Equal(popup, app.CurrentPopup);
    }

    [Theory]
    [InlineData(true, new[] { "First", "Third", "Ask" })]
    [InlineData(false, new[] { "First", "Second", "Third", "Ask" })]
    public void A_scenario_keeps_its_scenes_and_the_rating_page(bool listsScenes, string[] pages)
    {
        var objects = listsScenes ? Data.List(scenes["Third"], page.Node("no scene"), page) : [];
        page.Action("Scenario", new { name = "path", objects });
        using var app = TestApp.Open(book);

        Assert.Equal("path.Start", app.Play("path.Start"));
        Assert.Equal(pages.Select(app.Scene), app.Player.project.pages);
    }
}
