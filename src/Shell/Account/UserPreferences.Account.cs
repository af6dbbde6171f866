namespace VudaZiduz.Api;

public sealed partial class UserPreferences
{
    const string USER_ID = "user_id";
    const string USER_NAME = "user_name";
    const string USER_EMAIL = "user_email";
    const string USER_FULL_NAME = "user_full_name";
    const string USER_MIGRATED = "user_migrated_1.9.0";
    const string SOCIAL_NETWORK = "signed_with_social_network";

    const int SESSION_SECONDS = 20 * 60 * 60;
    const int MADE_UP_NAME_DIGITS = 12;

    string? sessionToken;
    int sessionExpireDate;
    string userId = "";
    string userName = "";

    /// <summary>The session token while it is live, otherwise null. It is never stored, so every start signs up anew.</summary>
    public string? userKey
    {
        get =>
            !string.IsNullOrEmpty(sessionToken) && sessionExpireDate >= Common.UnixTimeNow()
                ? sessionToken
                : null;
        set
        {
            UserMigrated = true;
            (sessionToken, sessionExpireDate) = (value, Common.UnixTimeNow() + SESSION_SECONDS);
        }
    }

    public bool IsAuthorized => userKey is not null;

    public string UserID
    {
        get
        {
            Logger.Log($"get User ID: {userId} / {prefs[USER_ID]}");
            return userId != "" ? userId : userId = prefs.Get(USER_ID, "");
        }
        set => prefs.Set(USER_ID, userId = value);
    }

    /// <summary>Until the account gives a name, one is made up for the length of the run.</summary>
    public string UserName
    {
        get
        {
            Logger.Log($"get UserName: {userName} / {prefs[USER_NAME]}");
            if (userName == "")
                userName = prefs.Get(USER_NAME, "");
            if (userName == "")
                userName = "zq@" + Guid.NewGuid().ToString("N")[..MADE_UP_NAME_DIGITS];
            return userName;
        }
        set => prefs.Set(USER_NAME, userName = value);
    }

    public string UserEmail
    {
        get => prefs.Get(USER_EMAIL, "");
        set => prefs.Set(USER_EMAIL, value);
    }

    public string UserFullName
    {
        get => prefs.Get(USER_FULL_NAME, "");
        set => prefs.Set(USER_FULL_NAME, value);
    }

    public bool isSignedIn => UserEmail != "";

    public bool isSignedWithSocialNetwork
    {
        get => prefs.Get(SOCIAL_NETWORK, false);
        set => prefs.Set(SOCIAL_NETWORK, value);
    }

    /// <summary>Saved at once.</summary>
    public bool UserMigrated
    {
        get => prefs.Get(USER_MIGRATED, false);
        set => prefs.SaveValue(USER_MIGRATED, value);
    }

    /// <summary>Takes over, and saves, the account server's description of the user.</summary>
    public void FillUserData(DataTable? user)
    {
        if (user is null)
            return;

        // The JSON reader makes a float of every number.
        UserID = $"{(user["id"] is int or float or double ? user.GetInt("id") : 0)}";
        UserName = user.Get("username", "");
        UserEmail = user.Get("email", "");
        UserFullName = user.Get("fullName", "");
        Save();
    }
}
