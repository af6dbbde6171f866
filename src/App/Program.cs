using Engine.Desktop;
using PictureBook;

const int NO_WINDOW = 1;
const int BAD_SETTING = 2;

try
{
    var settings = SettingsReader.Read(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), args);
    var app = new DesktopApp
    {
        Title = "Picture Book",
        FolderName = "picture-book",
        BundleFolder = settings.BundleFolder,
        Window = settings.Window,
    };
    app.Run(() => new SceneObject("Backdrop").Add(new Camera { BackgroundColor = Color.White }));
    return 0;
}
catch (Exception exception) when (exception is SettingsException or DesktopException)
{
    StandardError.Write(new(LogLevel.Error, exception.Message));
    return exception is SettingsException ? BAD_SETTING : NO_WINDOW;
}
