/// <summary>A date as books and settings store it: whole seconds since the start of 1980, UTC.</summary>
static class PackedDate
{
    static readonly DateTime epoch = new(1980, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>A date before 1980 or after 2116 becomes the nearest one that can be stored.</summary>
    public static uint Pack(DateTime date) =>
        uint.CreateSaturating((date.ToUniversalTime() - epoch).Ticks / TimeSpan.TicksPerSecond);

    public static DateTime Unpack(uint seconds) => epoch.AddSeconds(seconds).ToLocalTime();
}
