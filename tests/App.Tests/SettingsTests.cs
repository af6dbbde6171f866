/*
 * Checks how SettingsReader combines defaults, a JSON file and arguments, and that it names the
 * setting it refuses. Read puts the JSON into a temporary folder; xUnit makes a new instance for
 * each case, so no case sees another's file.
 */
using VudaZiduz;

namespace PictureBook.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A default changed in AppSettings must be changed in the shipped file too, or this fails.
    /// </summary>
    [Fact]
    public void The_shipped_file_spells_out_the_defaults() =>
        Assert.Equivalent(
            new AppSettings(),
            SettingsReader.Read(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), [])
        );

    [Fact]
    public void Arguments_override_the_file_which_overrides_the_defaults()
    {
        var settings = Read(
            """{ "Window": { "Width": 800, "Height": 600 }, "Language": null, "RateUrl": "https://example.org" }""",
            "--window:width=900",
            "--Scene=Developer",
            "--RateUrl=",
            "--AccountServer:Staging=http://localhost/?a=b"
        );

        // The width comes from the argument, whose key may differ in case, and the height from the
        // file.
        Assert.Equal((900, 600), (settings.Window.Width, settings.Window.Height));
        // A null in the file keeps the default language, while an empty argument does replace the
        // file's address.
        Assert.Equal((FirstScene.Developer, "ru", ""), (settings.Scene, settings.Language, settings.RateUrl));
        // Only the first equals sign splits key from value.
        Assert.Equal("http://localhost/?a=b", settings.AccountServer.Staging);
    }

    /// <summary>
    /// The first two rows pass a valid argument, so the file is to blame.
    /// </summary>
    [Theory]
    [InlineData("""{ "Colour": "red" }""", "--Debug=true", "Colour")]
    [InlineData("""{ "Debug": """, "--Debug=true", "cannot be read")]
    [InlineData("{}", "--Window=3", "Window")]
    [InlineData("{}", "--Debug", "--Key=value")]
    [InlineData("{}", "--Debug=perhaps", "Debug")]
    [InlineData("{}", "--Window:Width=wide", "Window:Width")]
    [InlineData("{}", "--Window:Height=0", "Window:Height")]
    [InlineData("{}", "--Scene=Attic", "Scene")]
    [InlineData("{}", "--Scene=7", "Scene")]
    [InlineData("{}", "--Bundle=no-such-folder", "Bundle")]
    [InlineData("{}", "--BuildServer=example.org", "BuildServer")]
    public void A_bad_setting_is_refused_by_name(string json, string argument, string named) =>
        Assert.Contains(named, Assert.Throws<SettingsException>(() => Read(json, argument)).Message);

    AppSettings Read(string json, params string[] arguments)
    {
        File.WriteAllText(folder["settings.json"], json);
        return SettingsReader.Read(folder["settings.json"], arguments);
    }
}
