namespace BookMaker;

/// <summary>Lays paper shapes on a picture.</summary>
delegate void Drawing(Paper paper);
