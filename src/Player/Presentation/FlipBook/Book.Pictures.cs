/*
 * Puts pictures and materials on the book and its room. Pictures for the boards, page edges and
 * room go through Show into materials already in place, while each open page has its whole
 * material replaced. The turning sheet wears copies that CopyToSheet makes and OnDisable destroys.
 * FlipPage sets the flip side before it calls LiftSheet, which deals out the pages by it.
 */
namespace FlipBook;

public sealed partial class Book
{
    // Each scene copies these for its own pages.
    public Material defaultLeftPage = null!;
    public Material defaultRightPage = null!;

    // Set by the builder.
    public MeshRenderer wall = null!;
    public MeshRenderer floor = null!;
    public MeshRenderer table = null!;

    public void UpdateEnvironmentVisibility(bool showWall, bool showFloor, bool showTable)
    {
        wall.Object.SetActive(showWall);
        floor.Object.SetActive(showFloor);
        table.Object.SetActive(showTable);
    }

    public void SetCoverLeft(Texture? picture) => Show(cover.coverMaterials[0], picture);

    public void SetCoverRight(Texture? picture) => Show(cover.coverMaterials[1], picture);

    public void SetCoverInsideLeft(Texture? picture) => Show(cover.coverMaterials[2], picture);

    public void SetCoverInsideRight(Texture? picture) => Show(cover.coverMaterials[3], picture);

    public void SetCoverBinding(Texture? picture) => Show(cover.coverMaterials[4], picture);

    public void SetPageSide(Texture? picture) => Show(cover.pagesMaterials[0], picture);

    public void SetBackground(Texture? picture) => Show(wall.Material!, picture);

    public void SetFloor(Texture? picture) => Show(floor.Material!, picture);

    public void SetTable(Texture? picture) => Show(table.Material!, picture);

    public void SetLeftPage(Material page) =>
        (cover.pagesMaterials[1], cover.materialsChanged) = (page, true);

    public void SetRightPage(Material page) =>
        (cover.pagesMaterials[2], cover.materialsChanged) = (page, true);

    public void SetLeftFlippingPage(Material page) => CopyToSheet(page, ref cover.flippingPageMaterials[0]);

    public void SetRightFlippingPage(Material page) => CopyToSheet(page, ref cover.flippingPageMaterials[1]);

    protected override void OnDisable()
    {
        player.StartRoutine(FinishHandTurnUnseen());
        // By reference, so that the null reaches the array and CopyToSheet makes a new material
        // instead of filling a destroyed one.
        foreach (ref var face in cover.flippingPageMaterials.AsSpan())
        {
            face?.Destroy();
            face = null;
        }
    }

    static void Show(Material surface, Texture? picture) => surface.MainTexture = BookLooks.Prepare(picture);

    /// <summary>Puts the pictures on both faces of the sheet, and on the page that it uncovers.</summary>
    void LiftSheet(Material oldLeft, Material oldRight, Material newLeft, Material newRight)
    {
        // Forward from 2|3 to 4|5, the sheet carries 4 on its left face and 3 on its right, over a
        // flat 2 and 5. Going back, the same four land in the same places.
        SetLeftFlippingPage(IsForward ? newLeft : oldLeft);
        SetRightFlippingPage(IsForward ? oldRight : newRight);
        SetLeftPage(IsForward ? oldLeft : newLeft);
        SetRightPage(IsForward ? newRight : oldRight);
        cover.activateFlippingPages = true;
    }

    /// <summary>
    /// Works on a copy, because LayOnTop alters the material, and FlipPage lays the same page flat
    /// when the sheet lands.
    /// </summary>
    void CopyToSheet(Material page, ref Material? face)
    {
        face ??= new(page.Shader);
        // A face kept from an earlier turn may have had another page's shader.
        face.Shader = page.Shader;
        face.CopyPropertiesFrom(page);
        BookLooks.LayOnTop(face);
        cover.materialsChanged = true;
    }
}
