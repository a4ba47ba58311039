/*
 * Checks which value the game ends up with when its config may come from a server or from the
 * defaults in the settings. A loopback server stands for the config host: a test sets its Answer,
 * starts the stage and reads the result from the services. Start can be told the last service to
 * run, so some tests stop as soon as remote config has loaded.
 */
namespace Kavelor.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    private const int REMOTE_CONFIG_SERVICE = 5;

    private readonly LoopbackServer _server = new();
    private readonly ServiceStage _run = new();

    public RemoteConfigTests()
    {
        _run.RemoteConfig = _run.RemoteConfig with { Address = _server.Address + "/config.json" };
        _server.WarmUp();
    }

    public void Dispose()
    {
        _server.Dispose();
        _run.Dispose();
    }

    [Fact]
    public void A_fetched_catalogue_overrides_its_default_and_the_other_defaults_hold()
    {
        // Only Item and ABTestGroup bring usable values. The start must also get past the null for
        // Quest, and the bonus of 50 still comes from a default.
        _server.Answer = (200, ServiceStage.Json("{'Item':{'list':[{'shortCode':'Remote01'}]},'ABTestGroup':'b','Quest':null}"));
        _run.Start();

        Assert.Equal("GET /config.json", Assert.Single(_server.Requests).Line);
        Assert.Equal("Remote01", Assert.Single(_run.Services.ItemService.GetAll()).ShortCode);
        Assert.Equal("b", _run.Services.RemoteConfigService.GetRemoteValueString("ABTestGroup"));
        Assert.Equal(50, _run.Profile.Currency1.Amount);
    }

    [Theory]
    [InlineData(QrxEnvironment.Production, 1, "plain")]
    [InlineData(QrxEnvironment.Custom1, 2, "second")]
    [InlineData(QrxEnvironment.Development, 2, "second dev")]
    [InlineData(QrxEnvironment.Localhost, 1, "control")]
    [InlineData(QrxEnvironment.Localhost, 2, "second default")]
    [InlineData(QrxEnvironment.Production, 3, "")]
    [InlineData(QrxEnvironment.Development, 1, "")]
    public void The_environment_and_the_version_pick_the_parameter_and_only_its_own_default(
        QrxEnvironment environment, int version, string expected)
    {
        // The name is built from the parameter, then _2 for version 2, then _Dev for Development.
        // Development with version 2 thus finds "second dev", while with version 1 it finds
        // neither a fetched value nor a default and gives an empty text, without falling back to
        // "plain". Localhost takes its defaults although the server has values.
        _server.Answer = (200, """{"ABTestGroup":"plain","ABTestGroup_2":"second","ABTestGroup_2_Dev":"second dev"}""");
        (_run.Application, _run.RemoteConfig) = (new() { Environment = environment }, _run.RemoteConfig with
        {
            Version = version,
            DefaultData = [.. _run.RemoteConfig.DefaultData, new() { Key = "ABTestGroup_2", StrValue = "second default" }],
        });

        Assert.Equal(expected, _run.Start(REMOTE_CONFIG_SERVICE).Services.RemoteConfigService.GetRemoteValueString("ABTestGroup"));
    }

    [Theory]
    [InlineData(500, """{"ABTestGroup":"b"}""")]
    [InlineData(200, "<html>")]
    [InlineData(200, "[1]")]
    [InlineData(null, "silence")]
    public void The_game_starts_on_its_defaults_when_the_server_fails(int? status, string body)
    {
        // With null the server does not answer at all, so the start has to give up waiting by
        // itself and go on with the defaults.
        _server.Answer = status is null ? null : (status.Value, body);
        _run.Start();

        Assert.Equal("control", _run.Services.RemoteConfigService.GetRemoteValueString("ABTestGroup"));
        Assert.Contains(_run.Stage.Log.Lines, line => line.Contains("could not be fetched"));
    }

    [Fact]
    public void The_stored_data_version_picks_the_folder_of_the_defaults()
    {
        _server.Answer = (404, "");
        _run.Resources["Data/V3/Item"] = "third";
        // This short run serves only to store the number. Flush writes it out, so that the next
        // Start, a new run, finds it and looks for the defaults under Data/V3.
        _run.Start(lastService: 0);
        SettingsStoreUtil.SetInt("DataVersion", 3);
        _run.Stage.Runtime.Store.Flush();

        Assert.Equal("third", _run.Start(REMOTE_CONFIG_SERVICE).Services.RemoteConfigService.GetRemoteValueString("Item"));
    }

    [Fact]
    public void A_fetched_version_demand_stops_only_an_older_build()
    {
        // The demand is JSON inside a JSON text, hence the escaped quotes. It asks for version 2
        // on Android, which the build does not reach at first.
        _server.Answer = (200, ServiceStage.Json("{'Config':{'list':[{'shortCode':'ForceVersion','metaValue':'{\\'android\\':2}'}]}}"));
        Assert.Throws<ForceUpdateException>(() => _run.Start());

        // A build equal to the demanded version passes; only a lower one is stopped.
        _run.Application = _run.Application with { ForceUpdateAndroidVersion = 2 };
        _run.Start(lastService: 15);
    }
}
