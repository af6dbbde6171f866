using System.Globalization;
using System.Text.RegularExpressions;

namespace VudaZiduz;

/// <summary>Small questions about the device, the time and what the reader has typed.</summary>
public static class Common
{
    const int MEDIUM_RES_PIXELS = 1300;
    const int HIGH_RES_PIXELS = 2100;
    const int HIGH_RES_MEGABYTES = 2100;

    const string MAILBOX = @"(([\w-]+\.)+[\w-]+|[a-zA-Z]|[\w-]{2,})";
    const string OCTET = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";
    const string DOMAIN = @"([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4}";

    /// <summary>With backtracking, a few dozen dotted words would take this pattern years.</summary>
    static readonly Lazy<Regex> emailPattern = new(() =>
        new($@"^{MAILBOX}@({OCTET}\.{OCTET}\.{OCTET}\.{OCTET}|{DOMAIN})\z", RegexOptions.NonBacktracking)
    );

    public enum DeviceResolution
    {
        Unknown = 0,
        LowRes = 1,
        MediumRes = 2,
        HighRes = 4,
    }

    /// <summary>The first answer holds for the whole run, however the window changes.</summary>
    public static DeviceResolution GetDeviceResolution => World.Current.Service<FirstScreen>().resolution;

    public static bool InternetAvailable() => Application.Device.IsOnline;

    public static bool isValidEmail(string? email) =>
        !string.IsNullOrEmpty(email) && emailPattern.Value.IsMatch(email);

    /// <summary>Counted in local time.</summary>
    public static int UnixTimeNow() => UnixTime(Clock.Now);

    /// <summary>Whole seconds since 1970 by the calendar alone: no time zone is converted.</summary>
    public static int UnixTime(DateTime time) => (int)(time - DateTime.UnixEpoch).TotalSeconds;

    public static int ToUnixTime(string text) => UnixTime(ToDateTime(text));

    public static DateTime ToDateTime(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    public static DateTime ToDateTime(long unixTime) => DateTime.UnixEpoch.AddSeconds(unixTime);

    public static DateTime ConvertToUTC(DateTime local) => local - (Clock.Now - Clock.UtcNow);

    public static DataTable getSystemInfo() =>
        new()
        {
            ["operatingSystem"] = Application.Device.OperatingSystem,
            ["graphicsMemorySize"] = Application.Device.GraphicsMemorySize,
            ["systemMemorySize"] = Application.Device.MemorySize,
            ["screen"] = $"{Screen.Width}/{Screen.Height}",
        };

    sealed class FirstScreen
    {
        public readonly DeviceResolution resolution = Math.Max(Screen.Width, Screen.Height) switch
        {
            < MEDIUM_RES_PIXELS => DeviceResolution.LowRes,
            >= HIGH_RES_PIXELS when Application.Device.MemorySize >= HIGH_RES_MEGABYTES =>
                DeviceResolution.HighRes,
            _ => DeviceResolution.MediumRes,
        };
    }
}
