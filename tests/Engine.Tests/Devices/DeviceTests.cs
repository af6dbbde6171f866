/*
 * Checks two requests to the device: opening an address, which the test device records instead of
 * a browser, and forcing the side of the screen.
 */
namespace Engine.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.org/a b?c=$(d)", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--option=https://example.org", false)]
    [InlineData("https://example.org\n/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_and_mail_addresses_reach_the_browser(string url, bool opens)
    {
        using var world = new TestWorld();

        Application.OpenUrl(url);

        Assert.Equal(opens ? [url] : [], world.Device.OpenedUrls);
        // A refused address must leave a complaint in the log, and an accepted one must leave
        // none.
        Assert.Equal(opens, !world.Complaints.Any());
    }

    [Fact]
    public void Forcing_a_side_turns_the_screen_only_when_its_shape_differs()
    {
        using var world = new TestWorld();

        Screen.Side = ScreenSide.LandscapeRight;
        // Landscape keeps the 1024 by 768 that the screen already has; only portrait swaps width
        // and height.
        Assert.Equal((ScreenSide.LandscapeRight, 1024, 768), (Screen.Side, Screen.Width, Screen.Height));
        Screen.Side = ScreenSide.Portrait;
        Assert.Equal((ScreenSide.Portrait, 768, 1024), (Screen.Side, Screen.Width, Screen.Height));
    }
}
