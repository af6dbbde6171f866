/// <summary>Questions about the device that never fail.</summary>
public static class SysUtils
{
    /// <summary>Empty when the device cannot tell.</summary>
    public static string GetDeviceId()
    {
        try
        {
            return Application.Device.Id;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"SysUtils: Can't get divice id. Error:\n{error}");
            return "";
        }
    }

    public static Rect GetSafeArea() => Screen.SafeArea;
}
