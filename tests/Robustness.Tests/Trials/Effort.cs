namespace Robustness.Tests;

/// <summary>How much is tried: about a minute's worth, or far more when ROBUSTNESS=long is in the environment.</summary>
static class Effort
{
    public const string VARIABLE = "ROBUSTNESS";

    static readonly bool isLong = Environment.GetEnvironmentVariable(VARIABLE) == "long";

    public static int Mutants => isLong ? 10_000 : 120;

    public static int Toddlers => isLong ? 10 : 2;

    /// <summary>Book time for each. A short run is the beginning of the long one with the same number.</summary>
    public static int ToddlerMinutes => isLong ? 60 : 3;

    /// <summary>Each plays for a minute, since drawing without a graphics card is slow.</summary>
    public static int DrawnToddlers => isLong ? 8 : 1;

    public static int Kills => isLong ? 200 : 12;
}
