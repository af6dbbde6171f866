namespace BookMaker;

/// <summary>A line as it was spoken, with its length in seconds.</summary>
sealed record Recording(string File, float Duration, SpokenWord[] Words);
