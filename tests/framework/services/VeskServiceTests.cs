/*
 * Tests the backend client against a loopback server that records requests and gives the answer a
 * test has set. The client is created here and not by the stage, so it has to be injected from a
 * started run before its first request; the private Start does both after setting the answer.
 * Requests then run on stage time through Await, and the tests compare the recorded lines, headers
 * and bodies or the error that comes out.
 */
using Google.Protobuf;
using Quarrix.Installers;
using Vesk.Net.Protobuf;

namespace Kavelor.Tests;

public sealed class VeskServiceTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly ServiceStage _run;
    private readonly VeskService _backend = new(200, false);

    public VeskServiceTests()
    {
        // Localhost points somewhere else, so requests reach the loopback server only if the
        // address for Production is used.
        var settings = new VeskInstallerSettings
        {
            Environment = QrxEnvironment.Production,
            Production = new(LoopbackServer.HOST, _server.Port),
            Localhost = new("http://localhost", 1),
        };
        _run = new ServiceStage { Bind = bindings => bindings.Instance(settings) };
    }

    public void Dispose()
    {
        _backend.Dispose();
        _server.Dispose();
        _run.Dispose();
    }

    [Fact]
    public void A_login_keeps_its_token_for_authorized_requests_until_another_login_succeeds()
    {
        Start(200, """{"accountId":"a1","authToken":"secret"}""");
        Assert.Equal("a1", _run.Await(_backend.AuthDevice())!.AccountId);
        // This answer serves both calls that follow. The refused login gives null and must leave
        // the first token in place; the plain request gives a response that carries the status,
        // the code and the message.
        _server.Answer = (400, """{"code":7,"message":"expired"}""");
        Assert.Null(_run.Await(_backend.AuthToken("stale")));
        var refusal = _run.Await(_backend.GetRequest<ProtoEmpty>("/me", authorized: true));

        var (device, token, authorized) = (_server.Requests.First(), _server.Requests.ElementAt(1), _server.Requests.Last());
        Assert.Equal(("POST /auth/device", $$"""{ "deviceId": "{{_run.Get<IDeviceId>().Value}}" }"""), (device.Line, device.Body));
        Assert.Equal(("application/json", "application/json"), (device.Headers["Content-Type"], device.Headers["Accept"]));
        Assert.Equal(("POST /auth/token", """{ "authToken": "stale" }"""), (token.Line, token.Body));
        Assert.DoesNotContain("Authorization", token.Headers.Keys);
        // The failed login in between has not replaced or removed the token of the first one.
        Assert.Equal(("GET /me", "Bearer secret"), (authorized.Line, authorized.Headers["Authorization"]));
        Assert.Equal((400, 7, "expired", null), (refusal.ResponseCode, refusal.ErrorCode, refusal.Error!.Message, refusal.Data));
        Assert.DoesNotContain(_run.Stage.Log.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public void Each_account_operation_posts_its_message_to_its_path()
    {
        // An empty JSON object parses as any of the reply messages, so the test can look at the
        // requests alone.
        Start(200, "{}");
        _run.Await(_backend.ProviderLinkApple("p", "a2"));
        _run.Await(_backend.ProviderLinkFacebook("p"));
        _run.Await(_backend.ProviderUnlink(ProtoProviderType.PtApple));
        _run.Await(_backend.CharacterInit<ProtoApi.Types.ProtoCharacterInit>());

        // The bodies are protobuf JSON: an enum goes out by its name, and an account id that was
        // not given is left out.
        Assert.Equal(
            [
                """POST /api/account/link/apple { "providerToken": "p", "selectedAccountId": "a2" }""",
                """POST /api/account/link/facebook { "providerToken": "p" }""",
                """POST /api/account/unlink-provider { "providerType": "PT_APPLE" }""",
                "POST /api/character/init { }",
            ],
            _server.Requests.Select(request => $"{request.Line} {request.Body}"));
    }

    /// <summary>
    /// A 403 with code and message becomes an API error that names both. A 500 with a code but no
    /// message stays an HTTP error with its status. A field that the message does not know makes
    /// even a 200 fail.
    /// </summary>
    [Theory]
    [InlineData(403, """{"Code":12,"Message":"banned"}""", typeof(VeskApiException), "code[12] message[banned]")]
    [InlineData(500, """{"Code":12}""", typeof(HttpRequestException), "500")]
    [InlineData(200, """{"surprise":1}""", typeof(InvalidProtocolBufferException), "surprise")]
    public void A_bad_answer_fails_with_its_own_error(int status, string body, Type error, string message)
    {
        Start(status, body);
        Assert.Contains(message, Assert.Throws(error, () => _run.Await(_backend.AuthToken("t"))).Message);
    }

    [Fact]
    public void A_silent_backend_times_out_after_thirty_seconds_of_game_time()
    {
        // No answer is set, so the request stays open until the client gives up.
        _run.Start(lastService: 0).Get<DiContainer>().Inject(_backend);
        var login = _backend.AuthToken("t");
        _run.Stage.Run(29);
        Time.Scale = 0;
        // Five seconds with the time scale at 0 do not count: 29 have passed and the login is
        // still open. The 1.2 seconds after that bring it to 30.2, past the limit.
        _run.Stage.Run(5);
        Assert.False(login.IsCompleted);

        Time.Scale = 1;
        _run.Stage.Run(1.2f);
        // Read from the task without awaiting it, the error is wrapped in an AggregateException,
        // hence the inner one.
        Assert.IsType<TimeoutException>(login.Exception?.InnerException);
    }

    [Fact]
    public void Each_environment_has_its_own_address_and_borrows_no_other()
    {
        var settings = new VeskInstallerSettings
        {
            Localhost = new("http://l", 1),
            Development = new("http://d", 2),
            Production = new("https://p", 3),
            Custom1 = new("http://c1", 4),
            Custom2 = new("http://c2", 5),
        };
        Assert.Equal(
            ["http://l:1", "http://d:2", "https://p:3", "http://c1:4", "http://c2:5"],
            Enum.GetValues<QrxEnvironment>().Select(environment => (settings with { Environment = environment }).Address));
        // The other four addresses are still set here, so an exception proves that none of them is
        // used in place of the missing one.
        Assert.Throws<InvalidOperationException>(() => (settings with { Environment = QrxEnvironment.Production, Production = null }).Address);
    }

    private void Start(int status, string body)
    {
        _server.Answer = (status, body);
        _run.Start(lastService: 0).Get<DiContainer>().Inject(_backend);
    }
}
