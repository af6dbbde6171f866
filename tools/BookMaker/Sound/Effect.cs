namespace BookMaker;

/// <summary>The short sounds of the book; <see cref="Effects"/> plays them.</summary>
enum Effect
{
    Pop,
    Knock,
    Twinkle,
    Chime,
    Fanfare,
    Boing,
    Fall,
    Rise,
    Rustle,
    Splash,
    Hoot,
    Croak,
    Squeak,
    Snore,
}
