namespace VavaVerevu;

/// <summary>Something in the book data could not be built. The message is the way from the project to it, then why.</summary>
sealed class BookBuildException(string place, Exception cause)
    : Exception($"{place}{(cause is BookBuildException ? " / " : ": ")}{cause.Message}", cause);
