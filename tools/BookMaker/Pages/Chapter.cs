namespace BookMaker;

/// <summary>One page of the story.</summary>
abstract class Chapter(string english, string russian)
{
    /// <summary>Where a caption hangs on a flat page.</summary>
    protected static readonly Place Overhead = new(0, 112);

    /// <summary>Where a caption hangs on a pop-up page.</summary>
    protected static readonly Place AboveTheScenery = new(0, 222, 1.2f, Depth: 60);

    public Phrase Title { get; } = new(english, russian);

    /// <summary>The page as a still picture of 400 by 300, for the contents and the pages panel.</summary>
    public abstract void Illustrate(Paper paper);

    /// <summary>The middle of what matters in the still picture.</summary>
    public abstract Vector2 Focus { get; }

    public abstract Stage Build(Stock stock);
}
