namespace VavaVerevu;

/// <summary>The keys of the table in which the player keeps a reader's progress, and which the host may store.</summary>
public static class ReadingState
{
    /// <summary>The identity of the book.</summary>
    public const string UUID = "uuid";

    /// <summary>The ids of the pages, as an int array.</summary>
    public const string PAGES = "pages";

    public const string CURRENT_PAGE_INDEX = "current-page-index";

    /// <summary>The object name of a page to open. Only a host writes it, and it wins over the index.</summary>
    public const string CURRENT_PAGE_NAME = "current-page-name";

    /// <summary>The ids of the pages shown so far, in the order they were first shown, as an int array.</summary>
    public const string READ_PAGES = "read-pages";
}
