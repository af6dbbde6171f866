/*
 * Paints pictures out of cut-paper shapes and saves each as an image file named after its key.
 * WriteTo renders the sky, then whatever Pieces lists, through one local function that encodes and
 * saves. Each Artwork pairs an area with a drawing method, which gets a Paper and lays shapes on
 * it from back to front. The order of calls in those methods therefore decides what covers what. Y
 * points up throughout.
 */
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>The pictures of the loading screen and the dialogs. A dot is five units of the shell's canvas.</summary>
static class ShellPictures
{
    const int QUALITY = 88;
    const float SHEET_WIDTH = 224;
    const float HEADING = 38;
    const float OVERHANG = 14;

    /// <summary>The face that the stars make for a rating of one star, of two, and so on.</summary>
    static readonly Mood[] ratingMoods = [Mood.Yawning, Mood.Blinking, Mood.Calm, Mood.Talking, Mood.Glad];

    /// <summary>
    /// The folder must exist, since nothing here creates it; files of the same name are
    /// overwritten. At its density the sky comes to 512 × 3.75 = 1920 by 288 × 3.75 = 1080.
    /// </summary>
    public static void WriteTo(string folder)
    {
        // The sky is on the way to the book's first page, and no format decodes faster than JPEG.
        Write(
            new("EveningSky", Artwork.Centered(512, 288), EveningSky, Medium.Sheet) { Density = 3.75f },
            ".jpg",
            SKEncodedImageFormat.Jpeg
        );
        // WebP keeps transparency, which JPEG cannot, so the cut shapes need no background.
        foreach (var picture in Pieces())
            Write(picture, ".webp", SKEncodedImageFormat.Webp);

        void Write(Artwork picture, string extension, SKEncodedImageFormat format)
        {
            using var image = picture.Render();
            using var file = image.Encode(format, QUALITY);
            File.WriteAllBytes(Path.Combine(folder, picture.Key + extension), file.ToArray());
        }
    }

    /// <summary>
    /// Keys become file names. The mood at index i gives Rating(i + 1), so the five moods follow
    /// Rating0 as Rating1 to Rating5, all in the same 66-unit square.
    /// </summary>
    static IEnumerable<Artwork> Pieces() =>
        [
            Sheet("ShortSheet", height: 176),
            Sheet("TallSheet", height: 272),
            new("Strip", Artwork.Centered(64, 34), Strip, Medium.Exact) { Density = 5 },
            new("Close", Artwork.Centered(30, 30), Close) { Density = 5 },
            new("Erase", Artwork.Centered(26, 26), Erase) { Density = 5 },
            new("StarCalm", Artwork.Centered(76, 76), Cast.Star(Mood.Calm)) { Density = 5 },
            new("StarBlinking", Artwork.Centered(76, 76), Cast.Star(Mood.Blinking)) { Density = 5 },
            new("Rating0", Artwork.Centered(66, 66), UnlitStar) { Density = 3 },
            .. ratingMoods.Select(
                (mood, i) =>
                    new Artwork($"Rating{i + 1}", Artwork.Centered(66, 66), Cast.Star(mood)) { Density = 3 }
            ),
        ];

    /// <summary>Its origin is the middle of its top edge.</summary>
    static Artwork Sheet(string key, float height)
    {
        // Leaves room on all sides for what sticks out: the turned sheet behind and the star on
        // the corner. A height of 176 gives an area of 252 by 204.
        var overhang = new Vector2(OVERHANG);
        var area = Rect.FromMinMax(
            new Vector2(-SHEET_WIDTH / 2, -height) - overhang,
            new Vector2(SHEET_WIDTH / 2, 0) + overhang
        );
        return new(key, area, paper => DrawSheet(paper, height));
    }

    static void DrawSheet(Paper paper, float height)
    {
        const float SIDE = SHEET_WIDTH / 2;
        var outline = Box(-SIDE, -height, SIDE, 0, 10);
        // The back sheet is drawn about its own middle and then moved down by half the height, so
        // that it turns about its centre and not its top edge.
        paper.Put(
            under => under.Cut(Box(-SIDE, -height / 2, SIDE, height / 2, 10), Peach, 3),
            0,
            -height / 2,
            turn: 1.6f
        );
        paper.Cut(outline, Cream, 1.5f);
        paper.Stitch(Box(-SIDE + 6, -height + 6, SIDE - 6, -6, 6), Peach.Mix(Rust, 0.3f), 0.8f);

        var heading = Box(-SIDE, -HEADING + 6, SIDE, 0);
        // Ovals 18 wide at steps of 16 overlap into a scalloped edge. They reach down to -31 - 7 =
        // -38, which is -HEADING.
        for (var x = -SIDE + 8; x < SIDE; x += 16)
            heading = heading.Plus(Oval(x, -HEADING + 7, 9, 7));
        // The heading has square corners and its end ovals pass the sides by 1, so it is clipped
        // to the sheet's rounded outline.
        paper.Cut(heading.Within(outline), Dusk);
        (float X, float Y)[] stars = [(-72, -7), (-68, -28), (-30, -4), (28, -29), (52, -5), (74, -27)];
        foreach (var (x, y) in stars)
            paper.Put(Nature.FarStar(kind: 1), x, y, scale: 0.7f);
        paper.Put(Cast.Star(Mood.Glad), -SIDE + 14, -12, scale: 0.78f, turn: 14);
    }

    static void Strip(Paper paper) => paper.Cut(Box(-28, -13, 28, 13, 8), SKColors.White, 1.3f);

    static void Close(Paper paper)
    {
        paper.Cut(Circle(0, 0, 12), Red);
        paper.Cut(Cross(0, 4.4f, 3), Cream, 0.4f);
    }

    static void Erase(Paper paper) =>
        paper.Cut(
            Polygon(-12, 0, -4, 8, 11, 8, 11, -8, -4, -8).Rounded(2).Minus(Cross(2.4f, 3, 2)),
            Cream,
            0.5f
        );

    /// <summary>
    /// Lines have no area, so both diagonals are widened before they are joined; the result can
    /// then be cut out or subtracted.
    /// </summary>
    static SKPath Cross(float x, float reach, float width) =>
        Zigzag(x - reach, -reach, x + reach, reach)
            .Wide(width)
            .Plus(Zigzag(x - reach, reach, x + reach, -reach).Wide(width));

    static void UnlitStar(Paper paper)
    {
        paper.Cut(Spikes(0, 0, 33, 17.5f, 5).Rounded(7), Slate.Lighter(0.55f), 0.6f);
        paper.Stitch(Spikes(0, 0, 25, 13, 5).Rounded(5), Cream, 1.1f);
    }

    /// <summary>An upright window shows only the middle, where the loading screen sets the star in its glow.</summary>
    static void EveningSky(Paper paper)
    {
        // The wash may end at -90 because the hills, whose ridge points lie no lower than -76 at
        // the back, cover what is below.
        paper.Wash(144, -90, Night, Night.Mix(Dusk, 0.6f), Dusk, Plum, Rose.Mix(Peach, 0.3f));
        // The two fields stop at x = -66 and 66, which keeps the glow's middle free of scattered
        // stars.
        paper.Scatter(new(-256, -10, 190, 150), 26, Nature.FarStar, sway: 25);
        paper.Scatter(new(66, -10, 190, 150), 26, Nature.FarStar, sway: 25);
        paper.Glow(0, 73, 95, Gold.Faint(0.4f));
        paper.Put(Nature.Moon, 146, 92, scale: 0.9f, turn: 10);
        paper.Put(Nature.Cloud(Dusk.Lighter(0.16f)), 184, 44);
        paper.Put(Nature.Cloud(Dusk.Lighter(0.12f)), -150, 48, scale: 1.15f, mirror: true);
        paper.Put(Nature.Cloud(Plum.Lighter(0.15f)), 112, -32, scale: 0.7f, mirror: true);

        paper.Cut(
            Hill(-150, -265, -48, -170, -36, -60, -72, 60, -76, 170, -52, 265, -62),
            Dusk.Mix(Plum, 0.35f),
            2
        );
        (float X, float Y, float Scale)[] firs =
        [
            (-232, -84, 0.8f),
            (-172, -82, 0.62f),
            (-118, -92, 0.46f),
            (128, -98, 0.44f),
            (176, -90, 0.66f),
            (234, -86, 0.84f),
        ];
        // The firs' feet lie just below the next hill's ridge, so that hill must come after them
        // to hide the feet.
        foreach (var (x, y, scale) in firs)
            paper.Put(Nature.Fir(Pine), x, y, scale);
        paper.Cut(
            Hill(-150, -265, -76, -160, -80, -50, -100, 80, -100, 180, -86, 265, -80),
            Pine.Mix(Teal, 0.45f),
            2
        );
        paper.Cut(Hill(-150, -265, -128, -140, -124, -10, -110, 120, -122, 265, -120), Teal, 2);

        paper.Put(Cast.Pip(Mood.Glad), -4, -124, scale: 0.82f, turn: 4);
        paper.Scatter(new(-256, -142, 200, 14), 7, Nature.Flower, scale: 0.7f, sway: 12);
        paper.Scatter(new(56, -142, 200, 14), 7, Nature.Flower, scale: 0.7f, sway: 12);
        // Grass comes last, to stand before Pip and the flowers; its band starts at -148, below
        // the picture's edge at -144.
        paper.Scatter(new(-256, -148, 512, 8), 16, _ => Nature.Grass(Green.Darker()), scale: 0.8f);
    }
}
