/*
 * Builds the scene of a matching game with fireflies on its cards. Add asks Games.Begin for a
 * stage, hands pictures and sounds to the stock, and returns the stage's scene with the rules set
 * on it. Face and DrawBack supply the motifs, and Card lays the same blank under either, so fronts
 * and backs share one size and outline.
 */
using BookMaker.Building;
using SkiaSharp;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>Cards that hide two fireflies of each kind.</summary>
static class PairsGame
{
    public static SceneBuilder Add(Stock stock)
    {
        var back = Card("back", Teal, DrawBack);
        // Kinds are numbered from 0, one for each firefly colour. The grid below has 4 * 3 = 12
        // cells, which is room for six kinds in pairs.
        var faces = Enumerable.Range(0, Cast.FireflyColors.Length).Select(Face);

        var stage = Games.Begin(stock, "Fireflies", "match_game", Icons.Cards, Script.PairsHint);
        var rules = new
        {
            image = Games.Board(stock, "Fireflies", Landscapes.DarkWood),
            card_backside = stock.Picture(back),
            cards = faces.Select(face => new { image = stock.Picture(face) }),
            columns = 4,
            rows = 3,
            rotation_audio = stock.Sound(Effect.Pop),
            match_audio = stock.Sound(Effect.Chime),
        };
        return stage.Scene.With(rules);
    }

    static Artwork Face(int kind) =>
        Card($"{kind}", Night, paper => paper.Put(Cast.Firefly(kind), 0, -1, 1.3f));

    static Artwork Card(string name, SKColor color, Drawing motif)
    {
        // The blank must come first in the combined drawing, or it would cover the motif.
        return new($"games/card-{name}", Artwork.Centered(84, 84), DrawBlank + motif);

        void DrawBlank(Paper paper)
        {
            // The coloured box lies 3 inside the cream one on each side, which leaves a rim of
            // that width.
            paper.Cut(Box(-39, -38, 39, 40, 9), Cream);
            paper.Paint(Box(-36, -35, 36, 37, 7), color);
        }
    }

    static void DrawBack(Paper paper)
    {
        paper.Stitch(Box(-31, -30, 31, 32, 5), Cream.Faint(0.7f));
        paper.Put(Nature.Fern(Lime), -2, -26, 0.95f, turn: -6);
    }
}
