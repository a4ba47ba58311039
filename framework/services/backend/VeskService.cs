/*
 * Sends protobuf messages as JSON to the configured backend and parses the answers into typed
 * responses. The operations go through PostRequest or GetRequest into Send, which builds the
 * request and keeps the time limit, and from there into GetTextAsync, which does the exchange and
 * sorts the answer by status. A successful login stores its token in _authToken, and requests made
 * with authorized set carry it as a bearer header, so a login has to come before them.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;
using Google.Protobuf;
using Quarrix.Installers;
using Vesk.Net.Protobuf;
using Api = Vesk.Net.Protobuf.ProtoApi.Types;

namespace Quarrix.Services;

/// <summary>
/// The client of the backend's REST interface: messages as JSON over HTTP. The game plays without a backend and does not bind it.
/// An operation that the backend refuses with status 400 answers none. Bodies and headers carry tokens, so nothing here is logged.
/// </summary>
public sealed class VeskService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    /// <summary>Scaled time, so it stands still under a popup.</summary>
    private const float TIMEOUT_SECONDS = 30;

    private const string JSON = "application/json";

    [Inject] private readonly VeskInstallerSettings _veskInstallerSettings = null!;

    /// <summary>
    /// HttpClient's own limit runs in real time and would cut a request off while the clock of Send
    /// stands still, so it is turned off and Send cancels instead.
    /// </summary>
    private readonly HttpClient _http = new() { Timeout = Timeout.InfiniteTimeSpan };
    /// <summary>
    /// Null until a login succeeds. Only LogIn writes it, and it lives no longer than this service.
    /// </summary>
    private string? _authToken;

    public bool IsConnected { get; set; }

    public override Task Init() => Task.CompletedTask;

    /// <summary>
    /// Disposing the client also cancels the requests still under way.
    /// </summary>
    public override void Dispose() => _http.Dispose();

    /// <summary>Logs in with a token or, without one, as this device.</summary>
    public Task<Api.AuthResponse?> AuthDevice(string? token = null) =>
        LogIn(EndPoints.AuthDevice, new Api.DeviceAuthRequest { DeviceId = token ?? DiContainer.Resolve<IDeviceId>().Value });

    /// <summary>
    /// The token kept for later requests is the one in the answer, not the one passed in.
    /// </summary>
    public Task<Api.AuthResponse?> AuthToken(string token) => LogIn(EndPoints.AuthToken, new Api.TokenAuthRequest { AuthToken = token });

    public Task<Api.ProviderLinkResponse?> ProviderLinkApple(string providerToken, string? selectedAccountId = null) =>
        Link(EndPoints.ProviderLinkApple, providerToken, selectedAccountId);

    public Task<Api.ProviderLinkResponse?> ProviderLinkFacebook(string providerToken, string? selectedAccountId = null) =>
        Link(EndPoints.ProviderLinkFacebook, providerToken, selectedAccountId);

    public async Task<ProtoEmpty?> ProviderUnlink(ProtoProviderType providerType) =>
        (await PostRequest<ProtoEmpty>(EndPoints.ProviderUnlink, new Api.ProviderUnlinkRequest { ProviderType = providerType })).Data;

    /// <summary>
    /// The caller chooses the message type that the answer is parsed into; the request carries no
    /// data.
    /// </summary>
    public async Task<T?> CharacterInit<T>() where T : class, IMessage, new() => (await PostRequest<T>(EndPoints.CharacterInit)).Data;

    /// <summary>
    /// Without a message an empty ProtoEmpty is formatted, so the body is still a valid JSON
    /// object.
    /// </summary>
    public Task<VeskRestResponse<T>> PostRequest<T>(string endPoint, IMessage? message = null, bool authorized = false)
        where T : class, IMessage, new() =>
        Send<T>(HttpMethod.Post, endPoint, JsonFormatter.Default.Format(message ?? new ProtoEmpty()), authorized);

    public Task<VeskRestResponse<T>> GetRequest<T>(string endPoint, bool authorized = false) where T : class, IMessage, new() =>
        Send<T>(HttpMethod.Get, endPoint, "", authorized);

    /// <summary>Sends a prepared request, with no time limit of its own.</summary>
    /// <exception cref="VeskApiException">The backend answered 403.</exception>
    /// <exception cref="HttpRequestException">No answer came, or one with an error status other than 400 and 403.</exception>
    public async Task<VeskRestResponse<T>> GetTextAsync<T>(HttpRequestMessage request, bool authorized, CancellationToken token = default)
        where T : class, IMessage, new()
    {
        if (authorized)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", _authToken);
        // ByteArrayContent sets no content type of its own, so the body is labelled here. A
        // prepared request may have no content, and then there is nothing to label.
        request.Content?.Headers.ContentType = new(JSON);
        request.Headers.Accept.Add(new(JSON));

        using var response = await _http.SendAsync(request, token);
        var text = await response.Content.ReadAsStringAsync(token);
        // Status 400 is an expected refusal and comes back as a response with Error set and Data
        // null. Status 403 is thrown with the backend's own code and message. Anything else must
        // lie between 200 and 299 before its text is parsed as a message.
        switch (response.StatusCode)
        {
            case HttpStatusCode.BadRequest:
                return new() { ResponseCode = (int)response.StatusCode, Error = JsonHelper.DeserializeObject<VeskRestErrorResponse>(text) };
            case HttpStatusCode.Forbidden:
                var error = JsonHelper.DeserializeObject<VeskRestErrorResponse>(text);
                throw new VeskApiException(error.Code, error.Message);
            default:
                response.EnsureSuccessStatusCode();
                return new() { ResponseCode = (int)response.StatusCode, Data = ProtoUtil.JsonParser.Parse<T>(text) };
        }
    }

    private async Task<Api.AuthResponse?> LogIn(string endPoint, IMessage request)
    {
        var answer = (await PostRequest<Api.AuthResponse>(endPoint, request)).Data;
        // A refused login has no answer, so the token of an earlier login stays in use.
        _authToken = answer?.AuthToken ?? _authToken;
        return answer;
    }

    private async Task<Api.ProviderLinkResponse?> Link(string endPoint, string providerToken, string? selectedAccountId)
    {
        // Generated protobuf string properties throw on null, so a missing account id becomes an
        // empty string.
        var request = new Api.ProviderLinkRequest { ProviderToken = providerToken, SelectedAccountId = selectedAccountId ?? "" };
        return (await PostRequest<Api.ProviderLinkResponse>(endPoint, request)).Data;
    }

    private async Task<VeskRestResponse<T>> Send<T>(HttpMethod method, string endPoint, string body, bool authorized)
        where T : class, IMessage, new()
    {
        // Address ends with the port and each path begins with a slash, so joining them is enough:
        // port 8080 and "/auth/token" give ":8080/auth/token". An environment without an entry
        // throws here, before anything is sent.
        using var request = new HttpRequestMessage(method, _veskInstallerSettings.Address + endPoint)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
        };
        using var abort = new CancellationTokenSource();
        var exchange = GetTextAsync<T>(request, authorized, abort.Token);
        // True means that the exchange ended in time, whether well or badly; awaiting it then
        // gives the response or rethrows its exception.
        if (await Wait.Until(() => exchange.IsCompleted).Timeout(TIMEOUT_SECONDS))
            return await exchange;
        // Without this the abandoned exchange could run on after the caller has been told of the
        // timeout.
        abort.Cancel();
        throw new TimeoutException($"The backend did not answer {endPoint} within {TIMEOUT_SECONDS} seconds.");
    }

    /// <summary>The paths of the backend's operations.</summary>
    public static class EndPoints
    {
        public const string AuthDevice = "/auth/device";
        public const string AuthToken = "/auth/token";
        public const string ProviderLinkApple = "/api/account/link/apple";
        public const string ProviderLinkFacebook = "/api/account/link/facebook";
        public const string ProviderUnlink = "/api/account/unlink-provider";
        public const string CharacterInit = "/api/character/init";
        public const string ChangeName = "/api/character/change-name";
        public const string AdminAuth = "/admin/auth";
        public const string AdminCurrencyUpdate = "/api/admin/character/update-currency";
        public const string AdminReset = "/api/admin/character/reset";
    }
}
