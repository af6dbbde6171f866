namespace VavaVerevu.Tests;

static class BookSteps
{
    /// <summary>Opens the book for these steps alone; see <see cref="TestApp.Play"/>.</summary>
    public static string Play(this BookBuilder book, string steps)
    {
        using var app = TestApp.Open(book);
        return app.Play(steps);
    }
}
