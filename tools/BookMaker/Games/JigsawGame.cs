using BookMaker.Building;
using static BookMaker.Palette;

namespace BookMaker;

/// <summary>A picture in pieces, which wait in a tray or lie around the board.</summary>
static class JigsawGame
{
    static readonly Artwork mat = new(
        "games/mat",
        Games.Window,
        paper => paper.Wash(150, -150, Peach.Lighter(0.5f), Peach),
        Medium.Sheet
    );

    public static SceneBuilder Add(Stock stock, string name, Drawing picture, Line hint, bool placeAround)
    {
        var stage = Games.Begin(stock, name, "jigsaw", Icons.Puzzle, hint);

        // Pieces around the board need a wider view. The scale lengthens the camera's slide to keep step with the frame.
        var zoom = placeAround ? 1.2f : 1;
        stage.Scene.Camera(new { zoom }).With("scale", new Vector3(1, zoom, 1));
        stage.Put(mat, new(0, 0, zoom));

        var (columns, rows) = placeAround ? (4, 3) : (3, 2);
        var cut = Jigsaws.Cut(stock.Book, name.ToLowerInvariant(), columns, rows);
        var rules = new
        {
            image = Games.Board(stock, name, picture),
            place_around = placeAround,
            background_opacity = 0.3,
            pick_audio = stock.Sound(Effect.Pop),
            match_audio = stock.Sound(Effect.Chime),
            rotation_audio = stock.Sound(Effect.Knock),
        };
        return stage.Scene.With(cut).With(rules);
    }
}
