namespace VavaVerevu;

/// <summary>One user's claim on the finger, which keeps the 3D book's camera from turning with it.</summary>
sealed class BookCameraHold
{
    bool cameraMoveFrozen;

    /// <summary>Counts once, however often it is set. Without a 3D book it does nothing.</summary>
    public void Set(Player player, bool frozen)
    {
        if (cameraMoveFrozen == frozen || player.flipBook is not { } book)
            return;

        book.cameraControl.freezeMoveByHand += frozen ? 1 : -1;
        cameraMoveFrozen = frozen;
    }
}
