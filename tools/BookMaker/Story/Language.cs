namespace BookMaker;

/// <summary>The languages that the book is written and read in.</summary>
enum Language
{
    English,
    Russian,
}
