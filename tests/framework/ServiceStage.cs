/*
 * Starts the services one after another on a stage that can be thrown away and built again. The
 * data folder, the calendar and the catalogue texts belong to this object and not to the stage, so
 * a second Start sees what the first run saved, at the time the test has set. Settings, resources
 * and extra bindings have to be in place before Start, and everything that resolves a service
 * works only after it.
 */
using Vesk.Net.Protobuf;

namespace Kavelor.Tests;

/// <summary>The real services in a data folder of their own, with no scene or screen, over catalogues that a test writes itself.</summary>
internal sealed class ServiceStage : IDisposable
{
    private readonly Calendar _calendar = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kavelor-test-").FullName;
    public string SaveFile => Path.Combine(DataFolder, "Data", "pss_Vesk.Net.Protobuf.ProtoCharacter.data");

    /// <summary>The packaged texts by resource name. They may use ' for ", and '@':'Name' for the type of a payload.</summary>
    public Dictionary<string, string> Resources { get; } = new()
    {
        ["Data/V1/Config"] = "{'list':[{'shortCode':'SignupBonus','metaValue':'{\\'currency1\\':50}'},{'shortCode':'ForceVersion','metaValue':'{}'}]}",
        ["Data/V1/Item"] = "{}",
        ["Data/V1/Quest"] = "{}",
        ["Data/V1/EventActions"] = "{}",
        ["Data/V1/Levels"] = "{'list':[{'levelId':1,'cost':{},'startingResource':{}},{'levelId':2,'cost':{},'startingResource':{}}]}",
    };

    public ApplicationSettings Application { get; set; } = new() { Environment = QrxEnvironment.Production };

    /// <summary>
    /// Each file key has its text under the same name below Data/V1 in Resources, while the test
    /// group is given directly as a value.
    /// </summary>
    public RemoteConfigSettings RemoteConfig { get; set; } = new()
    {
        DefaultData =
        [
            .. new[] { "Config", "Item", "Quest", "EventActions", "Levels" }.Select(key => new DefaultData { Key = key, Type = DataType.File }),
            new() { Key = "ABTestGroup", StrValue = "control" },
        ],
    };

    public Action<Bindings>? Bind { get; init; }

    public DateTimeOffset Now
    {
        get => _calendar.Now;
        set => _calendar.Now = value;
    }

    public TestStage Stage { get; private set; } = null!;
    public ServiceUtil Services => Get<ServiceUtil>();
    public PlayerService Player => Services.PlayerService;
    public PlayerModel Profile => Get<PlayerModel>();
    public PlayerData Data => Profile.GetData<PlayerData>()!;

    public T Get<T>() where T : class => Stage.Runtime.Scenes.Active.Container.Resolve<T>();

    /// <summary>Drops the run before, if any, and starts the services up to a sequence number. A service's failure is thrown.</summary>
    public ServiceStage Start(int lastService = int.MaxValue)
    {
        // The old run ends before the new one opens the same data folder.
        Stage?.Dispose();
        Stage = new TestStage(scene => scene.Install(Installer.From(Install)), new()
        {
            DataFolder = DataFolder,
            Calendar = _calendar,
            Resources = new() { Texts = name => Resources.TryGetValue(name, out var text) ? Json(text) : null },
            Installers = [new LocalServicesInstaller()],
        });
        // Each service has finished before the next one begins, in the order in which
        // GetAllServices gives them. Those above lastService are left unstarted.
        foreach (var service in Services.GetAllServices().Where(service => service.SeqNum() <= lastService))
            Await(service.Init());
        return this;
    }

    /// <summary>Runs frames, in which no game time passes, until another thread has brought the task to its end.</summary>
    public void Await(Task task)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted)
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(60), "The task never ended.");
            Thread.Sleep(1);
            // Frames have to go on while waiting, because a task may need work done on this thread
            // to finish. A step of 0 keeps game time still.
            Stage.Runtime.Step(0);
        }
        // Throws the task's own exception, where Wait or Result would wrap it in an
        // AggregateException.
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        // The cast picks the overload above; without it this method would call itself without end.
        Await((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        Directory.Delete(DataFolder, recursive: true);
        Stage?.Dispose();
    }

    /// <summary>
    /// The type marker is replaced first, while its quotes are still single ones. An escaped \'
    /// becomes \", so JSON nested in a string, such as the metaValue of SignupBonus, stays properly
    /// escaped.
    /// </summary>
    public static string Json(string text) => text.Replace("'@':'", "'@type':'type.googleapis.com/vesk.protobuf.").Replace('\'', '"');

    private void Install(Bindings bindings)
    {
        bindings.Instance(Application);
        bindings.Instance(RemoteConfig);
        bindings.Instance(new AnalyticsSettings());
        bindings.Instance(new PopupInstallerSettings());
        bindings.Instance(new SaveDataFactory(() => new PlayerData()));
        bindings.Single<IRemoteServices, LocalRemoteServices>();
        bindings.Install(new BootstrapInstaller());
        bindings.Single<LevelRepository>();
        bindings.Service(() => new KvrLevelService(130, false));
        bindings.Service(() => new KvrQuestService(135, false));
        ProtoUtil.RegisterProtoTypes(ProtoPlayerData.Descriptor);
        AttributeMapUtil.RegisterAssembly(typeof(PlayerData).Assembly);
        // Runs last, after all the bindings above.
        Bind?.Invoke(bindings);
    }

    private sealed class Calendar : TimeProvider
    {
        /// <summary>
        /// The clock stands still until a test sets it. It starts at 23:00 UTC, one hour before the
        /// day changes.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2030, 5, 1, 23, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
