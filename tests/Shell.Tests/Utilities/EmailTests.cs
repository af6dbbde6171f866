/*
 * Checks which texts pass as an e-mail address, and that a very long hostile one is refused.
 */
namespace VudaZiduz.Tests;

public sealed class EmailTests
{
    /// <summary>
    /// The last part of an IP address may be 255 but not 256. A digit may stand in the name but not
    /// make up the whole of it, a line end after a good address spoils it, and null is refused
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("a@example.org", true)]
    [InlineData("анна.и-1@mail.example.info", true)]
    [InlineData("owl@192.168.0.255", true)]
    [InlineData("owl@192.168.0.256", false)]
    [InlineData("1@example.org", false)]
    [InlineData("owl@example.museum", false)]
    [InlineData("owl@example.org\n", false)]
    [InlineData("owl", false)]
    [InlineData(null, false)]
    public void An_address_is_judged_as_a_whole(string? text, bool isValid) =>
        Assert.Equal(isValid, Common.isValidEmail(text));

    /// <summary>A matcher that backtracks would never finish this.</summary>
    [Fact]
    public void A_text_made_to_confuse_the_check_is_refused() =>
        Assert.False(
            Common.isValidEmail("owl@" + string.Concat(Enumerable.Repeat("abcdefgh.", 100_000)) + "!")
        );
}
