/*
 * Reads one table through three lookups to show where they part: a missing locale such as "de"
 * gives the default in all three, while the number under "it" comes back just from LocalizedEntry.
 */
namespace VavaVerevu.Tests;

public sealed class LocalizedTests
{
    [Theory]
    [InlineData("fr", "salut", "salut", "salut")]
    [InlineData("de", "hello", "hello", "hello")]
    [InlineData("es", "", "", "hello")]
    [InlineData("it", 5, "hello", "hello")]
    public void The_rules_differ_in_what_falls_back_to_the_default(
        string locale,
        object entry,
        string text,
        string key
    )
    {
        // The @ merely lets a C# keyword serve as a name, so the key is "default".
        var table = Data.Table(
            new
            {
                @default = "hello",
                fr = "salut",
                es = "",
                it = 5,
            }
        );
        using var app = new TestApp();
        var player = app.Player;
        player.locale = locale;

        Assert.Equal(
            (entry, text, key),
            (player.LocalizedEntry(table), player.LocalizedString(table), player.LocalizedKey(table))
        );
    }
}
