/*
 * Checks how a catalogue is read and what its books and collections answer. Tests write it as
 * JSON, which Parse turns into the BOR bytes that Data.Parse takes; null means it was refused.
 * SAMPLE mixes good entries with duplicates, wrong types and unknown ids, and several tests share
 * it, so a change to it can alter their expected values. The TestWorld supplies the device and
 * collects complaints.
 */
using CsCheck;
using VudaZiduz.Structure;
using Data = VudaZiduz.Structure.Data;

namespace VudaZiduz.Tests;

public sealed class CatalogueTests : IDisposable
{
    const string SAMPLE = """
        { "book_id": 7,
          "languages": {
            "en": { "books": [{ "id": 7, "title": "First", "keywords": "new", "order": 3, "sync_id": "s7" }],
                    "collections": [{ "id": "hidden", "books": [99, "x", 7], "available": false }] },
            "ru": { "first_question": { "text": "Привет", "button": "Да" },
                    "books": [{ "id": 7, "title": "Second", "keywords": "top", "order": 3 }, "no table",
                              { "id": 12, "version": 4, "project_type": "comic",
                                "builds": { "full": ["a-webp.zip", 5], "small": ["b-mediumres.zip"], "none": [] } }],
                    "collections": [{ "id": "a", "visible": true, "books": ["7"] }, { "id": "a" }, { "id": 5 },
                                    { "id": "b", "visible": true, "books": [7] }] } },
          "datasets": [{ "path": "covers/", "images": [{ "name": "7", "ext": "png" }, { "name": "7", "ext": "jpg" }] },
                       { "images": [{ "name": "lost" }] }] }
        """;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_first_entry_of_an_id_wins_and_collections_find_their_books()
    {
        var catalogue = Parse(SAMPLE)!;
        var (book, russian) = (catalogue.GetBookWithID(catalogue.mainBookId)!, catalogue.CurrentLangData()!);

        // Both entries of book 7 have order 3 in the sample, yet the one with the keyword "new"
        // reads 0 and the one with "top" reads 3.
        Assert.Equal(("First", 0, "b"), (book.title, book.order, book.Collection?.id));
        Assert.Equal(("Second", 3), (russian.GetBookWithID(" 7 ")?.title, russian.GetBookWithID(7)?.order));
        Assert.Same(book, catalogue.GetBookWithSyncId("s7"));
        // The lookup by book finds the first collection, "hidden", whose unknown ids 99 and "x"
        // stay as nulls in their places. The visible lookup passes over it to "a", while the
        // book's own Collection is "b", the last to list it.
        Assert.Equal([null, null, book], catalogue.GetCollectionWithBookID(7)?.books);
        Assert.Equal("a", catalogue.GetVisibleCollectionWithBookID(7)?.Image);
        Assert.Equal("comingsoon/banner", russian.GetCollectionWithID("hidden")?.Image);
        // The second "a" is dropped, but the collection whose id is a number stays, with a null
        // id.
        Assert.Equal(["a", null, "b"], russian.collections.Select(collection => collection.id));
        Assert.Equal("png", Assert.Single(catalogue.images).Value.ext);
        Assert.Equal((true, false), (russian.firstQuestion.CanShow, book.Language.firstQuestion.CanShow));
        Assert.Equal(["Book: Unknown type parameter comic. Book id 12"], world.Complaints);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{ "languages": [] }""")]
    [InlineData("""{ "languages": { "en": {}, "ru": 5 } }""")]
    [InlineData("""{ "languages": { "ru": { "books": [{ "id": "seven" }] } } }""")]
    public void What_is_no_catalogue_is_refused(string json) => Assert.Null(Parse(json));

    /// <summary>
    /// Replaces one byte at a random place and keeps the length. The result is not looked at: null
    /// or a partly wrong catalogue will do, and only an exception fails.
    /// </summary>
    [Fact]
    public void A_damaged_file_never_throws()
    {
        var file = BOR.Encode(JSON.Decode(SAMPLE));
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Byte)
            .Sample(
                (place, value) =>
                {
                    Data.Parse([.. file[..place], value, .. file[(place + 1)..]]);
                },
                iter: 3000,
                threads: 1
            );
    }

    /// <summary>
    /// Height and memory both count. A height of 1,299 gives lowres and 1,300 mediumres; at 2,100,
    /// a device with 2,048 MB still gets mediumres, and one with 2,100 MB the full build.
    /// </summary>
    [Theory]
    [InlineData(1299, 4096, "/files/12-ios-ru-tolva2017-lowres.zip")]
    [InlineData(1300, 4096, "/files/12-ru-webp-mediumres.zip")]
    [InlineData(2100, 2048, "/files/12-ru-webp-mediumres.zip")]
    [InlineData(2100, 2100, "/files/12-ru-webp.zip")]
    public void A_download_suits_the_device(int pixels, int megabytes, string address)
    {
        Screen.Resize(600, pixels);
        world.Device.MemorySize = megabytes;
        new SceneObject("Shell").Add<Preferences>();

        Assert.Equal("base" + address, Parse(SAMPLE)!.GetBookWithID("12")!.GetDownloadUrl("base"));
    }

    [Fact]
    public void A_books_downloads_and_reading_time_outlast_its_entry()
    {
        var book = Twelve();
        Assert.Equal(
            (true, -1, false, false),
            (book.IsNew, book.DownloadedVersion, book.IsUpdated, book.IsRead)
        );

        (book.DownloadedVersion, book.TotalReadTime) = (3, 20);
        // Only the 15 seconds between start and stop count, and the second stop adds nothing: 20 +
        // 15 = 35.
        world.Run(seconds: 1);
        book.StartReading();
        world.Run(seconds: 15);
        book.StopReading();
        world.Run(seconds: 1);
        book.StopReading();
        book.VisitLastPage();

        // A newly parsed book shares no object with the first, so its values come from storage.
        // Version 3 was downloaded and the entry says 4, hence IsUpdated.
        book = Twelve();
        Assert.Equal((false, true, true), (book.IsNew, book.IsUpdated, book.IsFullyRead));
        Assert.Equal(35, book.TotalReadTime, tolerance: 0.01);

        static Book Twelve() => Parse(SAMPLE)!.GetBookWithID(12)!;
    }

    static Data? Parse(string json) => Data.Parse(BOR.Encode(JSON.Decode(json)));
}
