using System.Diagnostics;
using VavaVerevu;
using VavaVerevu.Actions;

namespace Benchmarks;

/// <summary>
/// Reads the book once, opening every popup, and takes stock. Then it leafs back and forth for a long time, ends with
/// another such reading, and takes stock again on the same page.
/// </summary>
sealed class Marathon : Reader
{
    const int PAGE_CHANGES = 1000;
    const int POPUPS = 200;

    /// <summary>Long enough for a page's narration to end.</summary>
    const float REST_SECONDS = 20;

    int changes;
    int popups;

    static Scene[] Pages => Player.project.pages;

    protected override IEnumerable<IEnumerable<Wait>> Visit()
    {
        yield return Leaf(Pages, opensPopups: true);
        yield return TakeStock("first");
        (changes, popups) = (0, 0);

        // The same pictures are loaded and drawn, but on a small screen: software OpenGL is slow to fill a large one.
        var (width, height) = (Screen.Width, Screen.Height);
        Screen.Resize(width / 10, height / 10);
        yield return Leaf(Enumerable.Reverse(Pages), opensPopups: false);
        while (changes + Pages.Length <= PAGE_CHANGES || popups < POPUPS)
        {
            yield return Leaf(Pages, opensPopups: popups < POPUPS);
            yield return Leaf(Enumerable.Reverse(Pages), opensPopups: false);
        }
        Screen.Resize(width, height);

        yield return Leaf(Pages, opensPopups: true);
        yield return TakeStock("last");
        Tell("popups", popups);
        using var process = Process.GetCurrentProcess();
        Tell("peak", process.PeakWorkingSet64);
    }

    // Frames that only wait for a worker would be drawn for nothing.
    protected override void OnUpdate() => Workers.Computed.Wait();

    static IEnumerable<Wait> TakeStock(string when)
    {
        yield return Wait.Seconds(REST_SECONDS);
        Tell($"{when}-textures", Asset.LiveCount<Texture>());
        Tell($"{when}-meshes", Asset.LiveCount<Mesh>());
        Tell($"{when}-sounds", Asset.LiveCount<AudioClip>());
        Tell($"{when}-tweens", Tween.GetTweens().Length);
        Tell($"{when}-resident", Environment.WorkingSet);
    }

    static IEnumerable<Wait> ClosePopup()
    {
        Player.HidePopup(complete: false);
        return Settle();
    }

    IEnumerable<Wait> Leaf(IEnumerable<Scene> pages, bool opensPopups)
    {
        return Steps().SelectMany(step => step);

        IEnumerable<IEnumerable<Wait>> Steps()
        {
            foreach (var page in pages.Where(page => page != Player.currentScene))
            {
                yield return Open(page);
                Tell("changes", ++changes);
                foreach (var opener in opensPopups ? page.GetActionsList<PopupAction>() : [])
                {
                    yield return Open(Player.project.Find<Scene>(opener.sceneId)!);
                    yield return ClosePopup();
                    popups++;
                }
            }
        }
    }
}
