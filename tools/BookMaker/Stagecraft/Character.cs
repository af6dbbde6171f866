using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>Someone in the story, who can be drawn in each <see cref="Mood"/> and calls out when touched.</summary>
sealed record Character(string Name, Rect Area, Func<Mood, Drawing> Drawing, Effect Call)
{
    public static readonly Mood[] Moods = Enum.GetValues<Mood>();

    /// <summary>All the moods side by side.</summary>
    public Artwork Strip => new($"cast/{Name}", StripArea, DrawStrip) { Density = 4.5f };

    Rect StripArea => Area with { Width = Area.Width * Moods.Length };

    /// <summary>Its origin is at its feet, and not in its middle.</summary>
    bool IsStanding => Area.Y > -10;

    void DrawStrip(Paper paper)
    {
        foreach (var mood in Moods)
            paper.Put(IsStanding ? Shadow + Drawing(mood) : Drawing(mood), (int)mood * Area.Width, 0);
    }

    void Shadow(Paper paper) => paper.Paint(Oval(2, 1, Area.Width / 4, 3.4f), Night.Faint(0.45f), blur: 1.6f);
}
