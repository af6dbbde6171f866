namespace BookMaker;

/// <summary>The background music; <see cref="Tunes"/> plays it.</summary>
enum Music
{
    /// <summary>A music-box waltz, for home and the evening.</summary>
    Lullaby,

    /// <summary>A walking tune, for the way to the hill and the games.</summary>
    Journey,
}
