namespace BookMaker;

/// <summary>The sound of one note or noise, by the seconds since it began.</summary>
delegate double Wave(double seconds);
