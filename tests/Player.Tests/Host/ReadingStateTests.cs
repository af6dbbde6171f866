/*
 * Checks how reading progress is restored when a book is loaded and recorded while it is read. The
 * saved state is a plain table handed to Load together with the book. The player goes on writing
 * into that same table if it belongs to the book, so the tests look at it again afterwards.
 */
namespace VavaVerevu.Tests;

public sealed class ReadingStateTests
{
    /// <summary>
    /// A fractional index is cut down, so 1.9 opens page 1. A saved name goes before the index, and
    /// if no page has that name the menu opens even though the index is valid. An index past the
    /// end or one that is no number also leads to the menu.
    /// </summary>
    [Theory]
    [InlineData("book", 2, null, "Blue")]
    [InlineData("book", 1.9f, null, "Green")]
    [InlineData("book", 2, "Red (Scene2D)", "Red")]
    [InlineData("book", 2, "Purple (Scene2D)", "Menu")]
    [InlineData("book", 3, null, "Menu")]
    [InlineData("book", "two", null, "Menu")]
    [InlineData("another book", 2, null, "Menu")]
    public void A_book_opens_at_the_saved_page_if_it_has_it(
        string uuid,
        object index,
        string? name,
        string opened
    )
    {
        var state = new DataTable
        {
            ["uuid"] = uuid,
            ["current-page-index"] = index,
            ["current-page-name"] = name,
        };
        using var app = new TestApp();

        Assert.Null(app.Load(Books.Rainbow(), state));

        Assert.Equal(opened, app.CurrentScene);
        // The table is adopted only if its uuid is the book's; otherwise the player has another
        // one.
        Assert.Equal(uuid == "book", app.Player.state == state);
    }

    /// <summary>
    /// In the saved list of two pages, index 1 is Blue. Index 2 would be valid in the full book but
    /// not in this list, so the menu opens and the list goes back to all three pages.
    /// </summary>
    [Theory]
    [InlineData(1, "Blue", 2)]
    [InlineData(2, "Menu", 3)]
    [InlineData(-1, "Menu", 3)]
    public void The_saved_list_of_pages_applies_only_together_with_a_saved_page(
        int index,
        string opened,
        int pages
    )
    {
        var book = Books.Rainbow();
        var ids = book
            .Record.ListAt("scenes")
            .Cast<DataTable>()
            .Select(scene => scene.Get<int>("id"))
            .ToArray();
        var state = new DataTable
        {
            ["uuid"] = "book",
            ["current-page-index"] = index,
            ["pages"] = new[] { ids[1], ids[3] },
        };
        using var app = new TestApp();

        app.Load(book, state);

        Assert.Equal((opened, pages), (app.CurrentScene, state.Get<int[]>("pages")!.Length));
    }

    [Fact]
    public void The_state_lists_each_read_page_once_and_remembers_the_last()
    {
        using var app = TestApp.Open(Books.Rainbow());

        // The second visit to Blue adds no entry but makes it the last page again. The menu is
        // neither listed nor remembered, so the index stays at 2.
        foreach (var scene in new[] { "Blue", "Red", "Blue", "Menu" })
            app.GoTo(scene);

        Assert.Equal(
            [app.Scene("Blue").id, app.Scene("Red").id],
            app.Player.state!.Get<int[]>("read-pages")!
        );
        Assert.Equal(2, app.Player.state!["current-page-index"]);
    }
}
