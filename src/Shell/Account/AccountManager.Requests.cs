using System.Text;
using System.Text.RegularExpressions;

namespace VudaZiduz.Api;

public sealed partial class AccountManager
{
    const string OFFLINE = "Проверьте подключение к интернету";

    /// <summary>The key, then its value in any of the forms that the JSON reader takes, even if it breaks off.</summary>
    [GeneratedRegex("""(session_token["']?\s*:\s*)("(\\.|[^"\\])*"?|'(\\.|[^'\\])*'?|[^\s,}]*)""")]
    private static partial Regex TokenEntry { get; }

    public static HttpStatus ToHttpStatus(int code) =>
        Enum.IsDefined((HttpStatus)code) ? (HttpStatus)code : HttpStatus.RequestTimeout;

    public static void SetHeader(Request? request, string? key, string? value)
    {
        if (request is not null && key is not null && value is not null)
            request.SetHeader(key, value);
        else
            Log.Error($"NULL:: {request} / {key} / {value}");
    }

    public void Get(string method, Action<string>? onSuccess, Action<HttpStatus, string?>? onError) =>
        StartRoutine(
            Send(new("GET", method, url => Request.Get(url), IsAuthorization: false, onSuccess, onError))
        );

    public void Post(
        string method,
        DataTable? headers,
        bool isAuthorization,
        Action<string>? onSuccess,
        Action<HttpStatus, string?>? onError
    ) => Post(method, body: null, headers, isAuthorization, onSuccess, onError);

    /// <param name="body">Sent as JSON.</param>
    /// <param name="isAuthorization">The request is itself the way to a session, so it waits for no token.</param>
    public void Post(
        string method,
        DataValue? body,
        DataTable? headers,
        bool isAuthorization,
        Action<string>? onSuccess,
        Action<HttpStatus, string?>? onError
    )
    {
        var json = body is null ? "" : JSON.JsonEncode(body);
        StartRoutine(Send(new("POST", method, Build, isAuthorization, onSuccess, onError)));

        Request Build(string url)
        {
            Logger.Log("params: " + WithoutToken(json));
            var request = Request.Post(url, Encoding.UTF8.GetBytes(json));
            SetHeader(request, "Content-Type", "application/json");
            foreach (var (key, value) in headers ?? [])
                SetHeader(request, key.ToString(), value?.ToString());
            return request;
        }
    }

    IEnumerable<Wait> Send(ApiCall call)
    {
        if (BaseUrl == "" || !Common.InternetAvailable())
        {
            Logger.Log($"{call.Verb}: {OFFLINE}:\t{call.Method}");
            call.OnError?.Invoke(HttpStatus.NotFound, OFFLINE);
            yield break;
        }

        Logger.Log(BaseUrl + call.Method);
        using var request = call.Build(BaseUrl + call.Method);
        if (!call.IsAuthorization)
        {
            if (!userPreferences.IsAuthorized && !processing)
            {
                AnonymousSignUp(_ => StartRoutine(Send(call)));
                yield break;
            }

            while (!userPreferences.IsAuthorized)
                yield return Wait.EndOfFrame;
            SetHeader(request, "Authorization", userPreferences.userKey);
        }

        request.Send();
        while (!request.IsDone)
            yield return Wait.NextFrame;

        try
        {
            Answer(call, request);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            call.OnError?.Invoke(HttpStatus.ServiceUnavailable, null);
        }
    }

    void Answer(ApiCall call, Request request)
    {
        if (request.Error is { } error)
        {
            Logger.Log($"{WithoutToken(error)} / {request.IsNetworkError} / {request.IsHttpError}");
            call.OnError?.Invoke(ToHttpStatus(request.Status), error);
        }
        else
        {
            // Logged once handled: a token that the reply brings is then known, and left out however it is spelt.
            try
            {
                call.OnSuccess?.Invoke(request.Text);
            }
            finally
            {
                Logger.Log(WithoutToken(request.Text));
            }
        }
    }

    /// <summary>A text fit for the log. Besides a new token it loses the live one, wherever a server echoes that.</summary>
    string WithoutToken(string text)
    {
        text = TokenEntry.Replace(text, "$1\"\"");
        return userPreferences.userKey is { } token ? text.Replace(token, "") : text;
    }

    /// <param name="Build">Makes the request for an address; called anew when the call is repeated.</param>
    sealed record ApiCall(
        string Verb,
        string Method,
        Func<string, Request> Build,
        bool IsAuthorization,
        Action<string>? OnSuccess,
        Action<HttpStatus, string?>? OnError
    );
}
