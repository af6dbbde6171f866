namespace FlipBook;

/// <summary>The three-dimensional book on its table, as the player drives it.</summary>
public abstract class Book : Behaviour
{
    public Cover cover = null!;
    public CameraControl cameraControl = null!;

    // Each scene copies these for its own pages.
    public Material defaultLeftPage = null!;
    public Material defaultRightPage = null!;

    /// <summary>The cover is opening or a page is turning; switches are refused meanwhile.</summary>
    public bool processing { get; protected set; }

    public abstract void HideBook(bool hidden);
    public abstract void UpdatePages();
    public abstract void UpdateEnvironmentVisibility(bool wall, bool floor, bool table);
    public abstract void SetLeftPage(Material page);
    public abstract void SetRightPage(Material page);
    public abstract void OpenBook(
        int newPageIndex,
        Material leftPage,
        Material rightPage,
        Action? onComplete
    );

    public abstract void FlipPage(
        int newPageIndex,
        Cover.FlipSide flipSide,
        Material oldLeftPage,
        Material oldRightPage,
        Material newLeftPage,
        Material newRightPage,
        Action? onComplete
    );

    public abstract void SetCoverLeft(Texture? picture);
    public abstract void SetCoverRight(Texture? picture);
    public abstract void SetCoverInsideLeft(Texture? picture);
    public abstract void SetCoverInsideRight(Texture? picture);
    public abstract void SetCoverBinding(Texture? picture);
    public abstract void SetPageSide(Texture? picture);
    public abstract void SetBackground(Texture? picture);
    public abstract void SetTable(Texture? picture);
    public abstract void SetFloor(Texture? picture);
}
