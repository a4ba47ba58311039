using System.Runtime.CompilerServices;
using Kavelor.Content;

namespace Kavelor.Tests;

/// <summary>
/// The whole real game, headless, in a data folder of its own. It is played through pointer input like the one in the window.
/// A logged error fails the test at the next wait, or when the game is disposed.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FRAME_SECONDS = TestStage.FRAME_SECONDS;

    private const int PAST_THE_TUTORIAL = 99;

    private readonly Installer[] _installers;
    private readonly int _seed;
    private bool _ownsFolder;

    /// <summary>Makes the folder only, so that a test can put files into it before <see cref="Launch"/>.</summary>
    public TestGame(int seed = 1, params Installer[] installers) => (_seed, _installers) = (seed, installers);

    /// <summary>A new folder, which goes when the game is disposed, unless the test gives one of its own.</summary>
    public string DataFolder
    {
        get => field ??= MakeFolder();
        init;
    }

    public TestLog Log { get; } = new();
    public Runtime Runtime { get; private set; } = null!;
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>The addresses that the game would have opened in a browser.</summary>
    public List<string> OpenedPages { get; } = [];

    /// <summary>The level is built and the HUD is up.</summary>
    public bool IsPlaying => Runtime.Scenes.IsLoaded(SceneNames.GAME) && Get<GameHandler>().HasStarted;

    public ServiceUtil Services => Get<ServiceUtil>();
    public PlayerModel Profile => Get<PlayerModel>();
    public PlayerData Data => Profile.GetData<PlayerData>()!;
    public MainCanvasView Hud => Get<MainCanvasView>();
    public PlayerView Player => Get<PlayerView>();
    public double Tickets => Profile.Currency1.Amount;
    public double GoldTickets => Profile.Currency2.Amount;

    /// <summary>A new game, run from the splash to the first frame of play.</summary>
    public static TestGame Start(int seed = 1, params Installer[] installers) => new TestGame(seed, installers).Launch().UntilPlaying();

    /// <summary>A game past its tutorial whose profile has been changed by <paramref name="prepare"/> before the level was built.</summary>
    public static TestGame AfterTutorial(double tickets = 0, double goldTickets = 0, Action<TestGame>? prepare = null, int seed = 1)
    {
        var game = new TestGame(seed).Launch().UntilProfileLoaded();
        (game.Profile.Currency1.Amount, game.Profile.Currency2.Amount) = (tickets, goldTickets);
        game.Data.CurrentTutorialStep = PAST_THE_TUTORIAL;
        prepare?.Invoke(game);
        return game.UntilPlaying();
    }

    /// <summary>Starts the program; no frame has run yet.</summary>
    public TestGame Launch()
    {
        var browser = Installer.From(bindings => bindings.Instance<IUrlOpener>(new PageRecorder(OpenedPages)));
        Runtime = KavelorApp.CreateThrowAway(DataFolder, _seed, Log, [browser, .. _installers]);
        Runtime.ScreenSize = ScreenSize;
        return this;
    }

    /// <summary>Stops before the level is built, when the profile and the settings store can still be prepared.</summary>
    public TestGame UntilProfileLoaded() => Until(() => Runtime.Scenes.IsLoaded(SceneNames.MAIN) && Services.PlayerService.IsLoaded);

    public TestGame UntilPlaying() => Until(() => IsPlaying);

    /// <summary>Ends the program and plays on from the same folder. Without an orderly quit, the program dies where it stands.</summary>
    public TestGame Restart(bool quitsOrderly = true)
    {
        if (quitsOrderly)
            Runtime.Quit();
        Runtime.Dispose();
        return Launch().UntilPlaying();
    }

    /// <summary>Whatever the scenes bind.</summary>
    public T Get<T>() where T : class => Runtime.Scenes.Loaded[^1].Container.Resolve<T>();

    /// <summary>The one component of a type, switched on or not.</summary>
    public T Single<T>() where T : class => Assert.Single(Runtime.Scenes.FindAll<T>(includeInactive: true));

    /// <summary>The active node at a name or path.</summary>
    public Node Find(string path) => Runtime.Scenes.Find(path) ?? throw new InvalidOperationException($"Nothing is shown at '{path}'.");

    public bool Shows(string path) => Runtime.Scenes.Find(path) is not null;

    /// <summary>The first text at or below a path.</summary>
    public string TextAt(string path) => Find(path).GetInChildren<ITextView>()!.Text;

    public void Step(InputFrame input = default) => Runtime.Step(FRAME_SECONDS, input);

    /// <summary>Runs for real seconds, paused or not.</summary>
    public TestGame Run(float seconds, InputFrame input = default)
    {
        for (var frames = (int)MathF.Round(seconds / FRAME_SECONDS); frames > 0; frames--)
            Step(input);
        Log.AssertNoErrors();
        return this;
    }

    public TestGame Until(
        Func<bool> condition, float timeoutSeconds = 30, InputFrame input = default,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var seconds = 0f; !condition(); seconds += FRAME_SECONDS)
        {
            Log.AssertNoErrors();
            Assert.True(seconds < timeoutSeconds, $"Still not true after {timeoutSeconds} s: {what}");
            Step(input);
        }
        return this;
    }

    /// <summary>Presses and releases the pointer on the middle of a widget. It fails when something else covers that spot.</summary>
    public TestGame Tap(string path) => Tap(Find(path));

    public TestGame Tap(Node widget)
    {
        var point = widget.Rect().ScreenRect.Center;
        List<Graphic> hits = [];
        Runtime.Ui.Raycast(point, hits);
        var front = hits.FirstOrDefault()?.Node;
        Assert.True(widget.Subtree().Contains(front) || front?.Get<PointerClicker>() is not null, $"'{widget}' is covered by '{front}'.");
        return TapAt(point);
    }

    public TestGame TapAt(Vector2 point)
    {
        Step(new() { Pointer = point, PointerDown = true });
        Step(new() { Pointer = point });
        Log.AssertNoErrors();
        return this;
    }

    /// <summary>Sits through the ad that is on screen.</summary>
    public TestGame WatchAd()
    {
        var ads = (HouseAdProvider)Get<IAdProvider>();
        Assert.True(ads.IsShowing, "No ad is on screen.");
        return Until(() => !ads.IsShowing);
    }

    public void Dispose()
    {
        Runtime?.Dispose();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        Log.AssertNoErrors();
    }

    private string MakeFolder()
    {
        _ownsFolder = true;
        return Directory.CreateTempSubdirectory("kavelor-test-").FullName;
    }

    private sealed class PageRecorder(List<string> pages) : IUrlOpener
    {
        public void Open(string url) => pages.Add(url);
    }
}
