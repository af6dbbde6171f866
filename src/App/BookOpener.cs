using VavaVerevu;

namespace PictureBook;

/// <summary>The smallest host that a book can have: it opens the bundle's book, and leaves when the book asks to.</summary>
static class BookOpener
{
    public static void Open()
    {
        var player = PlayerBuilder.Create();
        var binding = player.playerStoreBinding;
        binding.AddMediaFactories();
        binding.onOpenUrl += Application.OpenUrl;
        binding.onSwitchBackToStore += Application.Quit;
        player.Load("singleBook", Folders.Bundle + "/out", onComplete: null, onFail: null);
    }
}
