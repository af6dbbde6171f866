using FlipBook;

namespace VavaVerevu;

public sealed partial class Project
{
    /// <summary>Shows the parts of the room that the scene asks for. Scenes that cover the room leave it as it is.</summary>
    public void UpdateEnvironmentVisibility(Scene shown)
    {
        if (shown.IsOnFlipBook || shown.type == Scene.Type.Scene2D)
            player.flipBook?.UpdateEnvironmentVisibility(shown.showWall, shown.showFloor, shown.showTable);
    }

    void RegisterBookPictures(DataTable settings)
    {
        if (!IsHideBook)
        {
            Register("cover-front", (book, picture) => book.SetCoverLeft(picture));
            Register("cover-back", (book, picture) => book.SetCoverRight(picture));
            Register("cover-inside-left", (book, picture) => book.SetCoverInsideLeft(picture));
            Register("cover-inside-right", (book, picture) => book.SetCoverInsideRight(picture));
            Register("cover-binding", (book, picture) => book.SetCoverBinding(picture));
            Register("cover-page-side", (book, picture) => book.SetPageSide(picture));
        }
        Register("background", (book, picture) => book.SetBackground(picture));
        Register("table", (book, picture) => book.SetTable(picture));
        Register("floor", (book, picture) => book.SetFloor(picture));

        // The flip book is made after the project, so it is looked for when a picture arrives.
        void Register(string setting, Action<Book, Texture?> show) =>
            player.assetsManager.Register<Texture>(
                this,
                player.LocalizedKey(settings[setting]),
                picture =>
                {
                    if (player.flipBook is { } book)
                        show(book, picture);
                }
            );
    }
}
