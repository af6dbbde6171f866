using VavaVerevu;

namespace Robustness.Tests;

/// <summary>A quick, rough reading of a book that may be damaged in any way.</summary>
static class Reading
{
    const int DRAWN_ONE_IN = 16;
    const int TOUCHES_PER_SCENE = 8;

    /// <summary>Waiting is done in long frames, which cost no more than short ones.</summary>
    const float LONG_FRAME = 0.1f;

    /// <summary>Many times the longest change of scene.</summary>
    const float PATIENCE_SECONDS = 60;

    public static string TryMutant(int number)
    {
        var random = new Random(number);
        var pixels = random.OneIn(DRAWN_ONE_IN);
        using var mutant = new Mutant(random);
        Console.WriteLine(mutant);

        var (width, height) = pixels ? (128, 96) : (1024, 768);
        using var app = new TestApp(Trial.Setup(number, pixels, width, height));
        LogWatch.Start(app);
        app.Host.onCatchError += (place, _) => Log.Error(place);
        var error = app.Load(mutant.Folder);
        if (error is null)
        {
            VisitAll(app, mutant.ScenesToVisit(app.Player.project.scenes), random);
            app.Unload();
        }
        return $"{mutant.SeedName}{(pixels ? ", drawn" : "")}: {error?.ToString() ?? "plays"}";
    }

    /// <summary>Opens the scenes and popups one after another, and handles each for a while.</summary>
    public static void VisitAll(TestApp app, Scene[] scenes, Random random)
    {
        var player = app.Player;
        var toddler = new Toddler(app, random) { LargestSide = Screen.Width };
        var places = Array.ConvertAll(scenes, scene => Array.IndexOf(player.project.scenes, scene));
        foreach (var place in places)
        {
            // A change of language builds the scenes anew, if it can.
            Await(app);
            if (player.project?.scenes.ElementAtOrDefault(place) is not { IsHud: false } scene)
                continue;

            if (scene.type == Scene.Type.Popup)
                player.ShowPopup(scene);
            else
                player.SwitchToScene(scene);
            while (random.OneIn(2))
                toddler.Touch();
            Await(app);
            for (var i = 0; i < TOUCHES_PER_SCENE; i++)
            {
                toddler.Touch();
                app.Step(2, LONG_FRAME);
            }

            // Sound is only mixed while someone listens.
            app.Listen(seconds: 0.05f);
            Await(app);
            player.HidePopup(complete: random.OneIn(2));
        }

        Await(app);
        player.PreviousPage();
        Await(app);
    }

    /// <summary>Runs until the change that is under way has ended. A book is free to begin the next at once.</summary>
    static void Await(TestApp app)
    {
        var player = app.Player;
        var (scene, popup) = (player.GetCurrentScene(), player.GetCurrentPopup());
        var changes = 0;
        player.onDoneSceneChange += Count;
        for (var waited = 0f; app.IsChanging; waited += LONG_FRAME)
        {
            if (waited > PATIENCE_SECONDS)
            {
                Assert.True(changes > 1, $"The book is stuck at {scene?.Name} {popup?.Name}");
                break;
            }
            app.Step(secondsEach: LONG_FRAME);
        }
        player.onDoneSceneChange -= Count;

        void Count() => changes++;
    }
}
