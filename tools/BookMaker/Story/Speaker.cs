namespace BookMaker;

/// <summary>Whose voice says a line.</summary>
enum Speaker
{
    Narrator,
    Pip,
    Star,
}
