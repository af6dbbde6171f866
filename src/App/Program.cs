/*
 * Reads the settings while the app warms up, runs the shell in its window, and returns 0, or 2 for
 * a SettingsException and 1 for a DesktopException.
 */
using Engine.Desktop;
using PictureBook;
using VudaZiduz;

const int NO_WINDOW = 1;
const int BAD_SETTING = 2;

try
{
    // Declared inside the try, so it is disposed before the catch block writes.
    using var app = new DesktopApp(title: "Picture Book", folderName: "picture-book");
    var settingsFile = Path.Combine(AppContext.BaseDirectory, "appsettings.json");
    var settings = app.WarmUpDuring(() => SettingsReader.Read(settingsFile, args));
    app.Run(settings.Window, settings.BundleFolder, () => ShellScenes.Open(settings));
    return 0;
}
catch (Exception exception) when (exception is SettingsException or DesktopException)
{
    StandardError.Write(new(LogLevel.Error, exception.Message));
    return exception is SettingsException ? BAD_SETTING : NO_WINDOW;
}
