/*
 * Builds the whole book in one pass and returns its builder. One Stock goes through every step:
 * the binding, the contents, the chapters, a menu for each language and the overlay scenes. These
 * steps ask the Stock for their pictures, so Deliver comes after them all.
 */
using BookMaker.Building;

namespace BookMaker;

/// <summary>"Pip and the Smallest Star", the book that ships with the app.</summary>
static class BundledBook
{
    public static BookBuilder Make(Recordings recordings)
    {
        // The contents have twelve cells, filled in this order: a thirteenth chapter would land on
        // the cell of the seventh.
        Chapter[] chapters =
        [
            new Evening(),
            new Sneeze(),
            new Leaves(),
            new Packing(),
            new OwlsMap(),
            new Wood(),
            new Hedge(),
            new Mill(),
            new Painting(),
            new Goodbye(),
            new Home(),
            new TheEnd(),
        ];
        var languages = Enum.GetValues<Language>();
        var book = new BookBuilder(
            new
            {
                name = Script.Title.English,
                uuid = "pip-and-the-smallest-star",
                type = "3d",
                locales = languages.Select(Stock.Locale),
            }
        );
        var stock = new Stock(book, recordings);
        book.Record["settings"] = Binding.Settings(stock);

        // Made before the pages and menus, since each page adds its button to this scene and each
        // menu leads to it.
        var contents = Contents.Add(stock, chapters);
        foreach (var (number, chapter) in chapters.Index())
        {
            var page = chapter.Build(stock);
            Contents.Link(contents, number, page.Scene);
            Hud.AddThumbnail(page, chapter.Illustrate);
        }
        foreach (var language in languages)
            Menu.Add(stock, language, contents);
        Hud.Add(stock);
        Hud.AddPopupFrame(stock);

        stock.Deliver(bundledFolder: "buttons");
        return book;
    }
}
