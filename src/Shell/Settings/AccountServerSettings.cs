namespace VudaZiduz;

/// <summary>The base addresses of the account API.</summary>
public sealed class AccountServerSettings
{
    public string Production { get; init; } = "";

    public string Staging { get; init; } = "";

    public bool UseStaging { get; init; }
}
