namespace VudaZiduz.Structure;

/// <summary>What a language's part of the catalogue would ask on the first run.</summary>
public sealed class FirstQuestion(DataTable table)
{
    public readonly string title = table.Get("title", "");
    public readonly string message = table.Get("text", "");
    public readonly string buttonText = table.Get("button", "");
    public readonly string url = table.Get("url", "");

    public bool CanShow => (title != "" || message != "") && buttonText != "";
}
