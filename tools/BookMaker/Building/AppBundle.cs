namespace BookMaker.Building;

/// <summary>What the app ships beside its book: the catalogue and the version file.</summary>
public static class AppBundle
{
    /// <summary>Where the book lies within a bundle.</summary>
    public const string BOOK_FOLDER = "out";

    const int BOOK_ID = 1;

    /// <summary>Writes both files; the folder is made when it is missing.</summary>
    /// <param name="versionText">Shown in the developer scene as the build's date.</param>
    public static void WriteTo(string folder, string versionText, int bookVersion = 1)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "data.bor"), Catalogue(bookVersion));
        File.WriteAllText(Path.Combine(folder, "version.txt"), versionText);
    }

    /// <summary>A catalogue that lists the one book in both its languages. A content server serves the same file.</summary>
    public static byte[] Catalogue(int bookVersion)
    {
        var languages = new DataTable
        {
            ["ru"] = Shelf(Script.Title.Russian),
            ["en"] = Shelf(Script.Title.English),
        };
        return BOR.Encode(new DataTable { ["book_id"] = BOOK_ID, ["languages"] = languages });

        DataTable Shelf(string title)
        {
            var book = new DataTable
            {
                ["id"] = BOOK_ID,
                ["title"] = title,
                ["version"] = bookVersion,
                ["project_type"] = "book",
                ["local"] = true,
            };
            return new() { ["books"] = new DataList { book } };
        }
    }
}
