/*
 * Makes the settings table that gives the book its cover, spine and end papers. Settings passes
 * each face through its local Sheet function, which hands the drawing to the Stock and gives back
 * the key that goes into the table. Front and back both start from the night scene of Nightfall
 * and set their own figures on top.
 */
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The outside of the book.</summary>
static class Binding
{
    static readonly Rect board = Artwork.Centered(200, 300);

    public static DataTable Settings(Stock stock)
    {
        string Sheet(string name, Drawing drawing, float density = 4) =>
            stock.Picture(new($"binding/{name}", board, drawing, Medium.Sheet) { Density = density });

        // Only the rim of the end papers is ever seen.
        var endPaper = Sheet("inside", EndPaper, density: 2);
        // Only the front carries words, so it alone is drawn for each language, and the locale in
        // its key keeps the versions apart.
        return new()
        {
            ["cover-front"] = Stock.Localized(language =>
                Sheet($"front-{Stock.Locale(language)}", paper => Front(paper, language))
            ),
            ["cover-back"] = Sheet("back", Back, density: 3),
            ["cover-inside-left"] = endPaper,
            ["cover-inside-right"] = endPaper,
            ["cover-binding"] = Sheet("spine", Spine, density: 1),
        };
    }

    static void Front(Paper paper, Language language)
    {
        Nightfall(paper);
        paper.Glow(42, -4, 74, Gold.Faint(0.8f));
        paper.Put(Cast.Star(Mood.Glad), 42, -4, 0.95f, turn: -12);
        paper.Put(Cast.Pip(Mood.Calm), -26, -126, 1.15f);
        paper.Put(Nature.Mushroom, 62, -126, 1.1f);
        paper.Put(new Lettering(Script.Title.In(language), size: 22, 172).CutOut(Cream), 2, 84);
    }

    static void Back(Paper paper)
    {
        Nightfall(paper);
        paper.Put(Nature.Moon, 0, 70);
        paper.Put(Nature.AppleTree, 0, -122, 0.62f);
    }

    static void Spine(Paper paper) => paper.Wash(150, -150, Red, Red.Darker(0.1f));

    /// <summary>
    /// Covers the paper from the sky forward, so it has to run before a cover's own figures, or it
    /// would hide them.
    /// </summary>
    static void Nightfall(Paper paper)
    {
        paper.Wash(150, -90, Night, Dusk, Plum, Rose);
        paper.Scatter(new(-92, -40, 184, 80), 18, Nature.FarStar, sway: 30);
        paper.Distance(-70, phase: 1);
        paper.Meadow(-84, phase: 2);
        // Runs 9 inside each edge of the board: 100 - 91 across and 150 - 141 up.
        paper.Stitch(Box(-91, -141, 91, 141, 8), Gold, 1.1f);
    }

    static void EndPaper(Paper paper)
    {
        paper.Wash(150, -150, Dusk, Dusk.Darker());
        paper.Scatter(board, 120, Nature.FarStar, sway: 30);
    }
}
