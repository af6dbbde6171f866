using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The first spread: a round picture for each page, which leads there.</summary>
static class Contents
{
    const float RADIUS = 31;

    /// <summary>The units in which the book places a page's buttons.</summary>
    static readonly Vector2 pageSpace = new(1024, 768);

    public static SceneBuilder Add(Stock stock, Chapter[] chapters)
    {
        var scene = stock.PrintedScene("contents", "Contents", paper => Draw(paper, chapters));
        new Stage(stock, scene).Play(Music.Lullaby);

        stock.Overprint(scene, "text", language => paper => PrintTitles(paper, chapters, language));

        // A page lights a pressed button's words only if it has both maps. Nothing is read aloud here.
        foreach (var map in new[] { "karaoke", "active" })
            stock.Overprint(scene, map, _ => paper => MarkRegions(paper, chapters.Length));
        return scene;
    }

    /// <summary>Adds the button of the next entry.</summary>
    public static void Link(SceneBuilder contents, int number, SceneBuilder page)
    {
        var toPageSpace = pageSpace / PageKinds.Spread.Size;
        var corner = (Cell(number).Min - PageKinds.Spread.Min) * toPageSpace;
        var size = Cell(number).Size * toPageSpace;
        contents
            .Node($"to {page.Record["name"]}", corner.X, corner.Y)
            .With("scale", new Vector3(size, 1))
            .Component("button", new { ui_type = "CONTENTS", target_scene = page });
    }

    /// <summary>Two columns of three on each page, in reading order.</summary>
    static Rect Cell(int number) =>
        new((number < 6 ? -182 : 14) + number % 2 * 84, 44 - number % 6 / 2 * 88, 84, 88);

    static void PrintTitles(Paper paper, Chapter[] chapters, Language language)
    {
        foreach (var (i, chapter) in chapters.Index())
        {
            var title = new Lettering(chapter.Title.In(language), size: 10.5f, 90);
            paper.Put(title.Printed(Ink), Cell(i).Center.X, Cell(i).Y + 10);
        }
    }

    static void MarkRegions(Paper paper, int count)
    {
        for (var i = 0; i < count; i++)
            paper.Mark(Cell(i), new((byte)(i + 1), 0, 0));
    }

    static void Draw(Paper paper, Chapter[] chapters)
    {
        paper.Wash(150, -150, Cream, Cream.Mix(Peach, 0.3f));
        paper.Scatter(
            PageKinds.Spread,
            60,
            i => star => star.Paint(Spikes(0, 0, 3.4f, 1.6f, 5), Gold.Faint(0.35f)),
            sway: 30
        );
        foreach (var (i, chapter) in chapters.Index())
        {
            const float SHRINK = 0.34f;
            var middle = Cell(i).Center + new Vector2(0, 9);
            var origin = middle - chapter.Focus * SHRINK;
            paper.Cut(Circle(middle.X, middle.Y, RADIUS + 2.5f), SKColors.White, 1.2f);
            paper.Inside(
                Circle(middle.X, middle.Y, RADIUS),
                window => window.Put(chapter.Illustrate, origin.X, origin.Y, SHRINK)
            );
        }
    }
}
