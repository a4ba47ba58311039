namespace Kavelor.Playtest;

/// <summary>
/// The real game on its finished first level, with every worker hired and saves that wait for the disk.
/// The player strolls round the crossroads, so that the camera and its shadows keep moving.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    private const int SEED = 1;
    private const float LONGEST_START_SECONDS = 60;
    private const float STROLL_RADIUS = 2.5f;
    private const float STROLL_RADIANS_PER_SECOND = 1;

    /// <summary>A few of a crowd are always held up by a wall or by their neighbours.</summary>
    private const float LEAST_MOVING_SHARE = 0.75f;

    private readonly ErrorLog _log = new(Console.Error.WriteLine);
    private readonly Sight _sight;
    private readonly Finger _finger;
    private readonly Vector2 _crossroads;

    public BenchGame(string dataFolder)
    {
        Runtime = KavelorApp.Create(dataFolder, SEED, _log, Installer.From(NoBrowser.Bind));
        StepUntil(() => Runtime.Scenes.IsLoaded(SceneNames.MAIN) && Get<ServiceUtil>().PlayerService.IsLoaded);
        FinishedLevel.Prepare(Get<PlayerModel>(), Get<ServiceUtil>(), level: 1, withWorkers: true);
        StepUntil(() => Sight.Of(Runtime) is not null);

        _sight = Sight.Of(Runtime)!;
        _finger = new Finger(Runtime);
        _crossroads = _sight.All<LevelSetting>()[0].Crossroads;
        _sight.Player.Node.Position = _crossroads.OnGround();
        Crowd = new MarchingCrowd(_sight, _crossroads);
    }

    public Runtime Runtime { get; }
    public MarchingCrowd Crowd { get; }

    public void Step()
    {
        var (sin, cos) = MathF.SinCos((float)_sight.Now * STROLL_RADIANS_PER_SECOND);
        var toGoal = _crossroads + new Vector2(cos, sin) * STROLL_RADIUS - _sight.Position;
        Step(_finger.Steer(toGoal / MathF.Max(1, toGoal.Length())));
    }

    /// <summary>Runs the frame in which the developer's key changes the level.</summary>
    public void ChangeLevel()
    {
        var level = _sight.Levels.CurrentLevel;
        Step(new InputFrame { Pressed = Keys.P });
        if (_sight.Levels.CurrentLevel == level)
            throw new UnfairRunException("the level did not change.");
    }

    /// <summary>Tells who is on the grounds, having made sure that the crowd is on the move.</summary>
    public string Describe()
    {
        var (size, moving) = (Crowd.Members.Count, Crowd.MovingCount);
        if (moving < size * LEAST_MOVING_SHARE)
            throw new UnfairRunException($"only {moving} of the crowd of {size} are moving.");
        var others = _sight.Get<Supporter.SupporterPool>().InUseCount - size;
        return $"a crowd of {size} ({moving} moving, {Crowd.InViewCount} in view) and {others} supporters at the stations";
    }

    public void Dispose() => Runtime.Dispose();

    private T Get<T>() where T : class => Runtime.Scenes.Loaded[^1].Container.Resolve<T>();

    private void Step(InputFrame input)
    {
        Runtime.Step(Playthrough.FRAME_SECONDS, input);
        if (_log.Errors is [var error, ..])
            throw new UnfairRunException(error);
        if (Runtime.Clock.TimeScale == 0)
            throw new UnfairRunException("the game has paused.");
    }

    private void StepUntil(Func<bool> condition)
    {
        while (!condition())
        {
            Step(default);
            if (Runtime.Clock.UnscaledTime > LONGEST_START_SECONDS)
                throw new UnfairRunException("the game did not start.");
        }
    }
}
