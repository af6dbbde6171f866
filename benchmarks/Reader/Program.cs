// The app in its real window, with its real loop and sound output, and a tireless reader inside it.
// It says what it finds on standard error, as lines of "figure <name> <number>", then "done", and quits.

using Benchmarks;
using Engine.Desktop;
using VudaZiduz;

if (args is not [var bundle, ("listen" or "marathon") and var visit])
{
    Console.Error.WriteLine("Give the folder of an app bundle, and \"listen\" or \"marathon\".");
    return 2;
}

using var app = new DesktopApp(title: "Reader", folderName: "picture-book")
{
    SecondsPerFrame = visit == "marathon" ? 1 / 3f : null,
};
var settings = app.WarmUpDuring(() => new ShellSettings());
app.Run(
    new(),
    bundle,
    () =>
    {
        ShellScenes.Open(settings);
        new SceneObject("Reader").Add<Reader>(visit == "listen" ? new Listener() : new Marathon());
    }
);
return 0;
