using Engine.UI;

namespace CustomUI;

/// <summary>A label that shows the app bundle's version file. Without that file it keeps what it shows.</summary>
public sealed class BuildDate : Label
{
    string version = "";

    /// <summary>Shown after the file's text.</summary>
    public string Suffix
    {
        get;
        set
        {
            if (Change(ref field, value))
                Text = version + value;
        }
    } = "";

    protected override void OnStart() => StartRoutine(Load());

    IEnumerable<Wait> Load()
    {
        using var request = Request.Get(Address.Of(Folders.Bundle + "/version.txt")).Send();
        while (!request.IsDone)
            yield return Wait.NextFrame;

        if (request.Error is not null)
            yield break;

        version = request.Text;
        Text = version + Suffix;
    }
}
