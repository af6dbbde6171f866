/*
 * Checks that touch actions clean up after themselves and bear bad records. The first test leaves
 * the page with the finger still down, then looks for leftovers in collider users, tweens, sorting
 * order and components, and in what a second visit hears. The second test puts several senseless
 * actions of one type on the toy and plays them.
 */
namespace VavaVerevu.Tests;

public sealed class EveryTouchTests : TouchPage
{
    [Theory]
    [InlineData("TapTween")]
    [InlineData("MouseDown")]
    [InlineData("MouseUp")]
    [InlineData("SetColor")]
    [InlineData("Drag")]
    [InlineData("Influence", "spin")]
    [InlineData("Influence", "move")]
    public void A_page_left_in_the_middle_of_a_touch_keeps_nothing_of_it(
        string type,
        string influence_type = ""
    )
    {
        var key = book.Sound("boing", seconds: 5);
        page.Action(
                type,
                toy,
                new
                {
                    name = "touch",
                    influence_type,
                    time = 5,
                }
            )
            .With(
                new
                {
                    animate = true,
                    text = "Hop!",
                    audio = new { key },
                }
            )
            .Targets(toy);

        // Whatever still listens at the next visit would hear the touches that this one lets through.
        OnToy("TapTween", "other");
        using var app = TestApp.Open(book);
        var (scene, mesh) = (app.Scene("Page"), app.Node("toy").meshComponent!);
        var behaviours = scene.Object.GetAllBelow<Behaviour>();

        app.Play("touch.Start touch.Start click:toy");
        // One user is the action called "other" and one is "touch", so starting "touch" twice
        // counts once.
        Assert.Equal(2, ColliderUsers(app));
        app.Press(app.Node("toy"));
        app.Move(app.ScreenPoint(-7, 1));
        app.GoTo("Other");
        // The finger is lifted on the other page, so the action has to let go when its page is
        // left and cannot wait for the release.
        app.Release();
        app.TakeExits();

        Assert.Equal(0, ColliderUsers(app));
        Assert.Empty(Tween.GetTweens());
        // Only "other" answers, since nothing starts "touch" in this visit. The 11 s outlast its
        // time of 5 and the sound of 5 s, so a late end would show here.
        Assert.Equal("other.Start other.Complete", app.Play("goto:Page click:toy 11s"));
        Assert.Equal((1, 0), (ColliderUsers(app), mesh.shiftSortingOrder));
        Assert.Equal(behaviours, scene.Object.GetAllBelow<Behaviour>());
    }

    [Theory]
    [InlineData("TapTween")]
    [InlineData("Drag")]
    [InlineData("SetColor")]
    [InlineData("Influence")]
    [InlineData("ChooseColor")]
    [InlineData("Intersection")]
    [InlineData("CheckDirection")]
    public void A_record_full_of_nonsense_is_built_and_played_without_complaint(string type)
    {
        var keys =
            "animate font text locales text_size text_color stroke_size scale tag audio time color fillAll "
            + "target_vector min_distance area_object_id influence_type friction sleep_velocity max_velocity";
        // Each value makes one more action, so four of the same type share the toy and its
        // touches.
        foreach (var nonsense in new object[] { "what", 99999, float.NaN, new { key = 1 } })
        {
            var action = OnToy(type, "")
                .With("object", toy)
                .With("objects", new object[] { toy, "ball", page, page.Node("no mesh") });
            foreach (var key in keys.Split(' '))
                action.With(key, nonsense);
            // Set after the loop to replace the nonsense text, so that a real text is shown with a
            // senseless font, size and colour.
            action.With("text", "Hop!");
        }
        using var app = TestApp.Open(book);

        app.Click("toy");
        app.Drag(app.Node("toy"), to: new(0, 0));
        app.Play("1s goto:Other");

        Assert.Empty(app.Complaints);
    }
}
