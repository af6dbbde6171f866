namespace FlipBook;

/// <summary>The body of the three-dimensional book.</summary>
public abstract class Cover : Behaviour
{
    /// <summary>1 closed at the front, 0 open, −1 closed at the back.</summary>
    public float progress = 1;

    /// <summary>How far the reader is through the book, 0 to 1.</summary>
    public float bookProgress;

    /// <summary>How far the turning sheet has turned, 0 to 1.</summary>
    public float pagesProgress;

    public enum FlipSide
    {
        left2right,
        right2left,
    }
}
