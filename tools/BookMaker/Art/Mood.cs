namespace BookMaker;

/// <summary>The frames of every character, in the order of their numbers.</summary>
enum Mood
{
    Calm,
    Blinking,
    Talking,
    Glad,
    Yawning,
}
