using Kavelor.Engine.UI;
using Microsoft.Extensions.Logging;

namespace Kavelor.Engine;

/// <summary>
/// One running game: its clock, random source, scenes and systems. Everything advances from <see cref="Step"/>,
/// so a seed and a sequence of inputs decide a run completely. Static helpers reach it through <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly Dictionary<Type, object> _locals = [];
    private readonly FrameContext _context = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private Action? _afterFrame;
    private bool _isInFrame;
    private bool _hasFocus = true;
    private bool _hasQuit;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        Localization = new(options.Terms);
        var storePath = options.DataFolder is null ? null : Path.Combine(options.DataFolder, SettingsStore.FILE_NAME);
        Store = new SettingsStore(storePath, Log) { WaitsForDisk = options.WaitsForDisk, ClaimFolder = options.ClaimFolder };
        MakeCurrent();
        Services = new DiContainer(null, options.Installers);
        Scenes = new SceneManager(this, options.Scenes);
    }

    /// <summary>The runtime that was last made or stepped on this thread.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public RuntimeOptions Options { get; }
    public ILogger Log => Options.Logger;
    public Clock Clock { get; } = new();
    public Random Random { get; }
    public InputState Input { get; } = new();
    public GraphicsScene Graphics { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public UiSystem Ui { get; } = new();
    public Localization Localization { get; }
    public SceneManager Scenes { get; }

    public SettingsStore Store { get; }
    public ResourceLibrary Resources => Options.Resources;

    /// <summary>The folder that keeps the player's files from one run to the next.</summary>
    public string DataFolder => Options.DataFolder ?? throw new InvalidOperationException("This runtime was given no data folder.");

    /// <summary>The root container, holding what the host provides. Every scene's container descends from it.</summary>
    public DiContainer Services { get; }

    /// <summary>The sources that are playing or paused, for the host to mix.</summary>
    public List<AudioSource> AudioSources { get; } = [];

    /// <summary>The size of the window in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host keeps stepping while the window has no focus.</summary>
    public bool RunInBackground { get; set; } = true;

    public int TweenCount => Tweens.Count;
    public int WaitCount => Waits.Count;

    internal ComponentLoop Components { get; } = new();
    internal WaitList Waits { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs one frame that took <paramref name="deltaTime"/> real seconds.</summary>
    public void Step(float deltaTime, in InputFrame input = default)
    {
        MakeCurrent();
        _isInFrame = true;
        Clock.BeginFrame(deltaTime);
        Scenes.RunPendingChanges();

        Input.Apply(input);
        Ui.Update(Input);

        while (Clock.TryBeginFixedStep())
        {
            Physics.BeginStep();
            Scenes.FixedTick();
            Components.Run(Hook.FixedUpdate);
            Physics.Step();
        }
        Clock.EndFixedSteps();
        Physics.Interpolate(Clock.FixedStepFraction);

        Components.RunStarts();
        Components.Run(Hook.Update);
        _context.RunPosted();
        Waits.Resume();
        Tweens.Update(Clock);
        Components.Run(Hook.LateUpdate);
        Components.RemoveDestroyed();

        (var afterFrame, _afterFrame, _isInFrame) = (_afterFrame, null, false);
        Guard(afterFrame);
    }

    /// <summary>Runs a callback when all of this frame's work is done; between frames, that is at once.</summary>
    public void AfterFrame(Action callback)
    {
        if (_isInFrame)
            _afterFrame += callback;
        else
            callback();
    }

    /// <summary>Tells the game that its window gained or lost the focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (_hasFocus == hasFocus)
            return;
        _hasFocus = hasFocus;
        MakeCurrent();
        Components.Run(hasFocus ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>The orderly end: components are told, then the scenes are torn down, last loaded first.</summary>
    public void Quit()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        MakeCurrent();
        Components.Run(Hook.Quit);
        Scenes.UnloadAll();
        Services.Dispose();
        Store.Flush();
    }

    /// <summary>This runtime's one <typeparamref name="T"/>: the home of state that would otherwise be a static field.</summary>
    public T Local<T>() where T : class, new()
    {
        if (!_locals.TryGetValue(typeof(T), out var local))
            _locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>Logs a failure of game code that must not take the frame down with it.</summary>
    public void Report(Exception error) => Log.LogError(error, "{Message}", error.Message);

    /// <summary>Calls game code, reporting a failure instead of passing it on.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    public void MakeCurrent()
    {
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    /// <summary>Lets go of the thread. Without a <see cref="Quit"/> first, this is the game dying where it stands.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
