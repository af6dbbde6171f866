namespace VudaZiduz.Structure;

/// <summary>A picture on the content server.</summary>
public sealed class Image(string folder, DataTable table)
{
    /// <summary>The folder of its dataset.</summary>
    public readonly string catalog = folder;
    public readonly string name = table.Get("name", "");
    public readonly string ext = table.Get("ext", "");
    public readonly int version = table.Get("version", 1);

    public string Path => catalog + name;
}
