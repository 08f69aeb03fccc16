using nl.Orvek.Utils.Behaviours;
using nl.Orvek.Utils.Enums;
using nl.Orvek.Utils.Extensions.Enums;
using nl.Orvek.Utils.Tools;

namespace nl.Orvek.Managers;

/// <summary>
/// The HTTP client for one REST backend. It reports every stage of a call to one callback, and logs no body, header or token.
/// </summary>
public partial class HTTPAPIManager : SingletonBehaviour<HTTPAPIManager>
{
    public const string KEY_CONTENT_TYPE = "Content-Type";
    public const string KEY_AUTHORIZATION_TYPE = "Authorization";
    public const string BEARER_TOKEN_PREFIX = "Bearer ";
    public const string HTTP_VERB_PATCH = nameof(APIMethods.PATCH);

    private bool liveApi = true;
    private bool APIusedThisSession;

    public string? AccessToken { get; set; }
    public string APIBaseURL { get; set; } = "";
    public string APIDevBaseURL { get; init; } = "";
    public string APIContentType { get; set; } = "";
    public string ClientID { get; init; } = "";
    public string ClientSecret { get; init; } = "";

    /// <summary>In seconds of game time.</summary>
    public float TimeOut { get; init; } = 15;

    /// <summary>The base URL in use. Reading it locks the choice between live and development.</summary>
    public string CorrectAPIPrefix
    {
        get
        {
            APIusedThisSession = true;
            return liveApi ? APIBaseURL : APIDevBaseURL;
        }
    }

    public bool UseLiveApi
    {
        set
        {
            if (!APIusedThisSession)
            {
                liveApi = value;
                return;
            }
            Write(LoggingLevel.Error, "DO NOT PUT THIS BUILD LIVE: Cannot Change API LEVEL as already used, "
                + "make sure you call \"UseLiveAPI\" before any api calls are made.");
        }
    }

    private LoggingLevel LogLimit => Node.Find<Debugger>()?.LoggingLevel ?? LoggingLevel.Error;

    public Dictionary<string, string> GetAuthenticationHeader() =>
        new() { [KEY_AUTHORIZATION_TYPE] = BEARER_TOKEN_PREFIX + AccessToken };

    public void SetAPIManager(string? apiBaseUrl, string? apiContentType)
    {
        APIBaseURL = apiBaseUrl ?? APIBaseURL;
        APIContentType = apiContentType ?? APIContentType;
    }

    public void SetDevAPI()
    {
        if (APIDevBaseURL != "")
            APIBaseURL = APIDevBaseURL;
    }

    public virtual void Logout()
    {
        AccessToken = RefreshToken = null;
        refreshTokenCoroutine?.Stop();
    }

    private void Write(LoggingLevel level, string message) => LogExtensions.Log(level, message, LogLimit, this, true);
}
