namespace BookMaker;

/// <summary>A word of a line, and the seconds of its recording in which it is heard.</summary>
readonly record struct SpokenWord(string Text, float From, float To);
