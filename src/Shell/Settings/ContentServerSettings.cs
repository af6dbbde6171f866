namespace VudaZiduz;

/// <summary>The base addresses of the servers that have the catalogue.</summary>
public sealed class ContentServerSettings
{
    public string Production { get; init; } = "";

    public string Developer { get; init; } = "";

    public bool UseDeveloper { get; init; }
}
