namespace BookMaker;

/// <summary>What a picture is made of, which decides its grain and the format of its file.</summary>
enum Medium
{
    /// <summary>Paper with clear space around it.</summary>
    CutOut,

    /// <summary>Paper from edge to edge.</summary>
    Sheet,

    /// <summary>No paper, and kept to the last bit: light, lettering and the maps that shaders read.</summary>
    Exact,
}
