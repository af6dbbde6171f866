/*
 * Builds a book in memory page by page, drawing every place, size and time from one generator
 * seeded with the page count, so that the same count gives the same lengths.
 */
namespace Benchmarks;

/// <summary>A book of any length, whose pages each hold forty sprites in groups, and the actions that play with them.</summary>
static class LongBook
{
    const int GROUPS = 8;
    const int SPRITES_PER_GROUP = 5;

    public static BookBuilder Make(int pages)
    {
        var book = new BookBuilder();
        var random = new Random(pages);
        for (var number = 0; number < pages; number++)
        {
            var page = book.Page($"page {number}");
            var picture = book.Picture($"pictures/{number}", Pixels.Red);
            for (var group = 0; group < GROUPS; group++)
                AddGroup(page, picture, random);
        }
        return book;
    }

    static void AddGroup(SceneBuilder page, string picture, Random random)
    {
        var group = page.Node("group", Length(), Length());
        for (var i = 0; i < SPRITES_PER_GROUP; i++)
            group.Node($"sprite {i}", Length(), Length()).Sprite(picture, Length(), Length());

        var swing = Glide.Swing(page, group, "position", new(Length(), Length(), 0));
        // Stops the swing, which would otherwise loop for ever, when the timer completes.
        page.Action("Timer", new { time = Length() }).AutoStart().On("Complete", swing, "Stop");

        // Between 1 and 6, so no size or time is ever zero: a draw of 0.5 gives 3.5.
        float Length() => 1 + 5 * random.NextSingle();
    }
}
