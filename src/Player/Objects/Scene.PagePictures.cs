using FlipBook;

namespace VavaVerevu;

public sealed partial class Scene
{
    /// <summary>Marks the pictures of the flip book's open pages, which outlast their scene until the page has turned.</summary>
    public const string PAGE_RESOURCE_TAG = "page";

    Material? leftPage;
    Material? rightPage;

    /// <summary>The scene's own material for the flip book's left page; none without a flip book.</summary>
    public Material? LeftPage => leftPage ??= player.flipBook is { } book ? new(book.defaultLeftPage) : null;

    /// <summary>The scene's own material for the flip book's right page; none without a flip book.</summary>
    public Material? RightPage =>
        rightPage ??= player.flipBook is { } book ? new(book.defaultRightPage) : null;

    public string? GetLocale(DataValue? value) => player.LocalizedString(value);

    static void ShowPagePicture(Material? page, Texture? picture)
    {
        page?.SetTextureScale(Material.MAIN_TEXTURE, Vector2.One);
        page?.MainTexture = BookLooks.Prepare(picture);
    }

    void RegisterPagePictures()
    {
        RegisterPagePicture(PictureKey("left_page"), picture => ShowPagePicture(LeftPage, picture));
        RegisterPagePicture(PictureKey("right_page"), picture => ShowPagePicture(RightPage, picture));

        var (text, karaoke, active) = (PictureKey("text"), PictureKey("karaoke"), PictureKey("active"));
        if (text is null)
            return;

        var shader =
            karaoke is null ? BookLooks.PageText
            : active is null ? BookLooks.PageKaraoke
            : BookLooks.PageKaraokeActive;

        RegisterPagePicture(text, picture => ShowSpread(shader, "_TextTex", BookLooks.Prepare(picture)));
        RegisterPagePicture(
            karaoke,
            picture =>
            {
                picture?.Filter = TextureFilter.Point;
                ShowSpread(shader, "_KaraokeTex", picture, ("_Index", 1), ("_From", 0), ("_To", 0));
            }
        );
        RegisterPagePicture(active, picture => ShowSpread(shader, "_ActiveTex", picture, ("_Active", -1)));
    }

    string? PictureKey(string name) => GetLocale(data[name]) is { Length: > 0 } key ? key : null;

    void RegisterPagePicture(string? key, Action<Texture?> show)
    {
        if (key is null)
            return;

        player.assetsManager.Register(this, key, show);
        player.assetsManager.SetResourceTag(key, PAGE_RESOURCE_TAG);
    }

    /// <summary>Gives each of the two pages its half of a picture that spans both.</summary>
    void ShowSpread(Shader shader, string slot, Texture? picture, params ReadOnlySpan<(string, float)> values)
    {
        foreach (var (page, offset) in new[] { (LeftPage, 0), (RightPage, 0.5f) })
        {
            if (page is null)
                continue;

            page.Shader = shader;
            page.SetTexture(slot, picture);
            page.SetTextureScale(slot, new(0.5f, 1));
            page.SetTextureOffset(slot, new(offset, 0));
            foreach (var (name, value) in values)
                page.SetFloat(name, value);
        }
    }
}
