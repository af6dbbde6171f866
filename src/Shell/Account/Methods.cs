namespace VudaZiduz.Api;

/// <summary>The paths of the account API, which follow <see cref="AccountManager.BaseUrl"/>.</summary>
public static class Methods
{
    public const string AnonymousSignUp = "/users/anonymous-sign-up";
    public const string UserSignUp = "/users/sign-up";
    public const string UserSignIn = "/users/sign-in";
    public const string GetUserInfo = "/user/info";
    public const string UserSignOut = "/user/sign-out";
    public const string UserForgotPassword = "/user/forgot-password";
    public const string LastAction = "/user/last_action";
    public const string UserBonuses = "/user/bonuses";
    public const string UserData = "/user/data";
    public const string Rates = "/user/rates";
    public const string Events = "/events";
    public const string Reviews = "/user/reviews";
    public const string Tasks = "/tasks";
    public const string ServerTime = "/server/time";

    public enum UserDataType
    {
        Number,
        String,
        Json,
    }

    public static string GetBonus(string key) => $"{UserBonuses}/{key}";

    public static string UserDatabyKey(string key) => $"{UserData}/{key}";
}
