using VudaZiduz;

namespace Harness;

// The whole app, as the program starts it.
public partial class TestApp
{
    /// <summary>The root controller of an app that was launched into its main scene.</summary>
    public SingleStore Shell =>
        SingleStore.instance ?? throw new InvalidOperationException("No shell is running.");

    /// <summary>The app with the first scene that the settings ask for, before its first frame.</summary>
    /// <param name="setup">Names the bundle.</param>
    public static TestApp Launch(TestSetup setup, ShellSettings? settings = null)
    {
        var app = new TestApp(setup);
        ShellScenes.Open(settings ?? new());
        app.Player.exitTrace = app.NoteExit;
        return app;
    }

    /// <summary>Launches the app, and runs it until the bundle's book is in plain view.</summary>
    public static TestApp OpenBundle(TestSetup setup, ShellSettings? settings = null) =>
        Launch(setup, settings).Prepared(app => app.WaitForBook());

    /// <summary>Runs until the book is open and the loading screen has gone.</summary>
    public void WaitForBook()
    {
        RunUntil(() => Player.Loaded && !Shell.IsLoadingScreenVisible);
        Settle();
    }
}
