namespace Kavelor.View;

/// <summary>The character that the player steers: its walk, its abilities, the supporters who follow it and its guide lines.</summary>
public sealed class PlayerView : BaseView, IFixedTickable
{
    public const string TAG = "Player";

    private const int CARRIED_TICKETS = 20;
    private const int STARTING_STADIUM_MAX_LEVEL = 2;

    /// <summary>
    /// How near the character's middle another person's middle may come: the ring at its feet and half the trunk of the stoutest
    /// supporter, so that followers crowd round the ring without covering it and whoever walks to a place that the character
    /// stands on stops short of it.
    /// </summary>
    public const float ROOM = 1.15f;

    /// <summary>Room for a person's body beside the character's, in units.</summary>
    private const float BODY_ROOM = 0.7f;

    /// <summary>The height at which the way beside the character is looked along for walls.</summary>
    private const float WAIST_HEIGHT = 0.9f;

    public static readonly int WalkingAnimKey = Animator.Hash("isWalking");

    public required PlayerOutputResourceArea ResourceArea { get; set; }
    public required Node CharOne { get; init; }
    public required Node CharTwo { get; init; }
    public required Node CharThree { get; init; }

    /// <summary>The flare that each of the three models holds, in their order.</summary>
    public required IReadOnlyList<Node> Flares { get; init; }

    public required AudioSource AudioSource { get; init; }
    public required AudioSource AudioSourceFootSteps { get; init; }
    public required AudioClip SupporterCatchAudioClip { get; init; }
    public required LineController LineController { get; init; }
    public required LineController SecondLineController { get; init; }
    public required LineController BusLineController { get; init; }
    public required ParticleSystem SelectedEffect { get; init; }
    public required Node HamburgerEmoji { get; init; }
    public required Node BeerEmoji { get; init; }

    /// <summary>
    /// What alone treads on places to stand (<see cref="Layers.PLAYER_RING"/>): the ring drawn at the character's feet, drawn out to the
    /// north over the ground that the figure hides from the camera.
    /// </summary>
    public required BoxCollider Ring { get; init; }

    /// <summary>How far the drawn ring reaches from the character's middle, to the east, west and south.</summary>
    public float RingRadius => Ring.CornerRadius;

    /// <summary>
    /// How far beyond its feet, on the camera's far side, each model is drawn over the ground, in the models' order: as it faces each way
    /// round the compass, from north clockwise, at even steps.
    /// </summary>
    public required IReadOnlyList<IReadOnlyList<float>> Reaches { get; init; }

    /// <summary>How far north of the character's middle it treads on places: as far as the figure that it shows is drawn.</summary>
    public float Reach => Ring.Center.Z + Ring.Size.Z / 2;

    [Inject] private readonly CameraHandlerV2 _camera = null!;
    [Inject] private readonly LevelController _levelController = null!;
    [Inject] private readonly MainCanvasView _mainCanvas = null!;

    private PlayerModels _models = null!;
    private PlayerWalk _walk = null!;
    private PlayerGuideLines _lines = null!;
    private KvrCharacterController _mover = null!;
    private RoundCollider _capsule = null!;
    private AudioClipService _audio = null!;
    private KvrHapticService _haptics = null!;
    private Vector3 _gravity;
    private bool _isInitialized;
    private bool _isFlareAnimActive;

    [Inject] public PlayerModel PlayerModel { get; private set; } = null!;

    public PlayerData PlayerData { get; private set; } = null!;
    public PlayerCharacter SelectedCharacter { get; set; } = null!;
    public GroupController GroupController { get; set; } = null!;

    public float FightStartTime { get; private set; } = 8;
    public float Radius { get; private set; } = 0.63f;
    public float WalkSpeed { get; private set; } = 5;

    /// <summary>The most supporters that may follow the character.</summary>
    public float Capacity { get; private set; }

    public bool IsMovementEnabled { get; set; } = true;
    public bool IsWalking { get; set; }

    public Vector3 Position => Node.Position;
    public Vector3 LocalPosition => Node.LocalPosition;

    public void Initialize()
    {
        PlayerData = PlayerModel.GetData<PlayerData>()!;
        ResourceArea.Initialize(CARRIED_TICKETS);
        _audio = ServiceUtil.GetService<AudioClipService>();
        _haptics = ServiceUtil.GetService<KvrHapticService>();
        InitCharacterSettings();
        _isInitialized = true;

        SignalBus.Subscribe<CoreEvents.QuestActivated>(OnQuestActivated);
        SignalBus.Subscribe<CoreEvents.QuestCompleted>(_lines.HideQuestLines);
        SignalBus.Subscribe<KvrEvents.BusParkedGasStation>(OnBusParkedGasStation);
        SignalBus.Subscribe<KvrEvents.BusGasFilled>(OnBusGasFilled);
        SignalBus.Subscribe<KvrEvents.SupporterCatched>(RefreshDropButton);
        SignalBus.Subscribe<KvrEvents.SupporterLeaveToFollowing>(RefreshDropButton);
    }

    public override void Dispose()
    {
        SignalBus.TryUnsubscribe<CoreEvents.QuestActivated>(OnQuestActivated);
        SignalBus.TryUnsubscribe<CoreEvents.QuestCompleted>(_lines.HideQuestLines);
        SignalBus.TryUnsubscribe<KvrEvents.BusParkedGasStation>(OnBusParkedGasStation);
        SignalBus.TryUnsubscribe<KvrEvents.BusGasFilled>(OnBusGasFilled);
        SignalBus.TryUnsubscribe<KvrEvents.SupporterCatched>(RefreshDropButton);
        SignalBus.TryUnsubscribe<KvrEvents.SupporterLeaveToFollowing>(RefreshDropButton);
        base.Dispose();
    }

    /// <summary>Forgets everything that belongs to the level being left.</summary>
    public void Reset()
    {
        _lines.HideQuestLines();
        OnBusGasFilled();
        PlayerData.StadiumMaxLevel = STARTING_STADIUM_MAX_LEVEL;
        GroupController.Reset();
        RefreshDropButton();
        _walk.StopWalkingByItself();
        SetFlareAnimationActive(false);
        ShowFlareEmoji(SupporterStateType.None);
    }

    public void InitCharacterSettings()
    {
        CheckAndSetSettingsStoreParameters();
        SelectCharacter(SelectedCharacter, isChanged: false);
        SetSelectedCharacterParameters();
    }

    public void CheckAndSetSettingsStoreParameters()
    {
        if ((PlayerData.GetSelectedCharacter() ?? PlayerData.GetCharacter(PlayerData.FIRST_CHARACTER)) is { } owned)
        {
            SelectedCharacter = owned;
            return;
        }
        SelectedCharacter = new PlayerCharacter { ShortCode = PlayerData.FIRST_CHARACTER };
        PlayerData.AddCharacter(SelectedCharacter);
        ServiceUtil.PlayerService.Save();
    }

    public void SelectCharacter(PlayerCharacter character, bool isChanged)
    {
        _models.Show(character.ShortCode);
        ReachOut();
        SelectedCharacter = character;
        PlayerData.SelectedCharacter = character.ShortCode;
        _mainCanvas.CheckSelectedCharacterUpgradeAvailable();
        if (isChanged)
            SelectedEffect.Play();
    }

    // A taller figure hides more of the ground beyond its feet, and so does a helmet's brim turned away from the camera; its player takes
    // a place under the brim or the crown for one stood on.
    private void ReachOut()
    {
        var reaches = Reaches[_models.Shown];
        var facing = _models.ShownModel.Forward;
        var turn = (MathF.Atan2(facing.X, facing.Z) / MathF.Tau + 1) % 1 * reaches.Count;
        var step = (int)turn % reaches.Count;
        var reach = float.Lerp(reaches[step], reaches[(step + 1) % reaches.Count], turn - MathF.Floor(turn));
        // A turn that moves the edge less than a hair's breadth is not worth reshaping the ring for.
        if (MathF.Abs(reach - Reach) >= 0.01f)
            DrawOut(Ring, reach);
    }

    /// <summary>Draws the ring's area out northward from the feet to <paramref name="reach"/>, keeping its width and its southern edge.</summary>
    public static void DrawOut(BoxCollider ring, float reach)
    {
        var beyond = MathF.Max(reach - ring.CornerRadius, 0);
        ring.Size = ring.Size with { Z = 2 * ring.CornerRadius + beyond };
        ring.Center = ring.Center with { Z = beyond / 2 };
    }

    public void SetSelectedCharacterParameters()
    {
        FightStartTime = GetCharacterFightTime();
        _capsule.Radius = Radius = GetCharacterRadius();
        _mover.MaxWalkSpeed = WalkSpeed = GetCharacterSpeed();
        Capacity = GetCharacterCapacity();
    }

    public float GetCharacterSpeed(PlayerCharacter? playerCharacter = null) => ValueOf(CharacterAbility.Speed, playerCharacter);

    public float GetCharacterRadius(PlayerCharacter? playerCharacter = null) => ValueOf(CharacterAbility.Radius, playerCharacter);

    public float GetCharacterCapacity(PlayerCharacter? playerCharacter = null) => ValueOf(CharacterAbility.Capacity, playerCharacter);

    public float GetCharacterFightTime(PlayerCharacter? playerCharacter = null) => ValueOf(CharacterAbility.FightTime, playerCharacter);

    public void UpgradeWalkSpeed(PlayerCharacter playerCharacter) => Upgrade(CharacterAbility.Speed, playerCharacter);

    public void UpgradeRadius(PlayerCharacter playerCharacter) => Upgrade(CharacterAbility.Radius, playerCharacter);

    public void UpgradeCapacity(PlayerCharacter playerCharacter) => Upgrade(CharacterAbility.Capacity, playerCharacter);

    public void UpgradeFightTimer(PlayerCharacter playerCharacter) => Upgrade(CharacterAbility.FightTime, playerCharacter);

    public bool HasSelectedCharacterReachedMaxLevel() =>
        CharacterAbility.Capacity.IsMaxed(SelectedCharacter)
        && CharacterAbility.Radius.IsMaxed(SelectedCharacter)
        && CharacterAbility.Speed.IsMaxed(SelectedCharacter);

    public void FixedTick()
    {
        if (!_isInitialized)
            return;
        ReachOut();
        _lines.Reaim();
        if (!_isFlareAnimActive)
            _walk.Step(_audio);
    }

    /// <summary>
    /// Where someone bound for a point stands so as not to be inside the character: the point itself, or if the character
    /// stands there, a free point beside it: to one side or the other, where both are seen whole, else beyond the character
    /// from the point or back toward it. A way that a wall crosses is passed over, so that nobody lands on the far side of one,
    /// and a point behind a wall is left as it is, since the character cannot stand on it; with walls all round, the point
    /// itself. <paramref name="fallback"/> stands for the way to the point when the character is right on it.
    /// </summary>
    public Vector3 Beside(Vector3 point, Vector2 fallback)
    {
        var (character, clearance) = (Position.XZ(), Radius + BODY_ROOM);
        var away = point.XZ() - character;
        if (away.Length() >= clearance || (away.Length() > 0.01f && IsWalled(character, away, away.Length(), 0)))
            return point;
        var back = Vector2.Normalize(away.Length() > 0.01f ? away : fallback);
        var side = new Vector2(back.Y, -back.X);
        foreach (var direction in (ReadOnlySpan<Vector2>)[side, -side, back, -back])
        {
            if (!IsWalled(character, direction, clearance, BODY_ROOM / 2))
                return (character + direction * clearance).OnGround(point.Y);
        }
        return point;
    }

    private static bool IsWalled(Vector2 from, Vector2 direction, float distance, float width) => Runtime.Physics.SphereCast(
        new Ray(from.OnGround(WAIST_HEIGHT), Vector3.Normalize(direction.OnGround())), width, distance, 1 << Layers.WALL) is not null;

    public void EnableMovement(bool unlockJoystick = false) => _walk.Enable(unlockJoystick);

    public void DisableMovement(bool lockJoystick = false) => _walk.Disable(lockJoystick);

    /// <summary>A focus move of the camera during which the character stands still.</summary>
    public Task FreezeAndFocus(Node? target, float distance, float duration, float delay = 0, Func<bool>? releaseCondition = null) =>
        _camera.ChangeFocus(target, releaseCondition, distance, duration, delay, () => DisableMovement(), () => EnableMovement());

    public void MoveToTarget(Node target, float duration, Action? onComplete = null) => _walk.WalkByItself(target, duration, onComplete);

    /// <summary>Gravity is off until there is a level to stand on.</summary>
    public void RevertGravity() => _mover.Gravity = _gravity;

    public void DropAllSupporter()
    {
        // Those whom a flare is still pulling in are not the player's to let go.
        foreach (var supporter in GroupController.GetSupporter().Where(member => member.IsFollowing))
        {
            supporter.LeaveToFollowing();
            supporter.ReturnToLastPoint();
            supporter.DelayedPickable();
        }
    }

    public void PlayPopClip(bool increasePitch)
    {
        _audio.PlayAudio(AudioSource, SupporterCatchAudioClip, increasePitch, decreasePitch: false);
        _haptics.Haptic(HapticPreset.LightImpact);
    }

    public void SetFlareAnimationActive(bool isActive)
    {
        _isFlareAnimActive = isActive;
        if (isActive)
            _walk.Halt();
        _models.HoldFlare(isActive);
    }

    /// <summary>Shows what a flare's crowd is after; only burgers and beer have a picture.</summary>
    public void ShowFlareEmoji(SupporterStateType state)
    {
        HamburgerEmoji.SetActive(state == SupporterStateType.HAMBURGER);
        BeerEmoji.SetActive(state == SupporterStateType.BEER);
    }

    // The guide lines show the way, so the arrow under the character stays off.
    public void ActivateDirectionHelper(Node target) { }

    public void DeactivateDirectionHelper() { }

    public void ResetCurrencyForTest()
    {
        foreach (var held in new[] { PlayerModel.Currency1, PlayerModel.Currency2 })
            ServiceUtil.PlayerService.UpdateCurrency(new Currency(held.CurrencyType, held.Amount), false, null);
    }

    public void AddCurrencyForTest() => _mainCanvas.AddCurrencyForTest();

    // A paused game takes no physics step, so nothing else would end the loop.
    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
            AudioSourceFootSteps.Stop();
    }

    protected override void OnCreated()
    {
        _mover = Node.Require<KvrCharacterController>();
        _capsule = Node.Require<RoundCollider>();
        GroupController = Node.Require<GroupController>();
        (_gravity, _mover.Gravity) = (_mover.Gravity, Vector3.Zero);

        _models = new PlayerModels([CharOne, CharTwo, CharThree], Flares);
        _walk = new PlayerWalk(this, _mover, _models, _camera.Node);
        _lines = new PlayerGuideLines(this);
    }

    private float ValueOf(CharacterAbility ability, PlayerCharacter? character) =>
        ability.ValueFor(character ?? SelectedCharacter, ServiceUtil.ItemService);

    private void Upgrade(CharacterAbility ability, PlayerCharacter character)
    {
        if (ability.IsMaxed(character))
            return;
        var level = ability.Raise(character);
        SignalBus.Fire(new KvrEvents.CharacterAttributeUpgraded { ShortCode = character.ShortCode, Attribute = ability.Name });
        SetSelectedCharacterParameters();

        var upgrade = ServiceUtil.AnalyticsService.NewInstance<AnalyticsCharacterUpgrade>();
        (upgrade.CharacterShortCode, upgrade.Attribute, upgrade.Level) = (character.ShortCode, ability.Name, level);
        ServiceUtil.AnalyticsService.LogEvent(upgrade, true);
    }

    /// <summary>Leads the quest's line to what holds the quest up, or back to the quest's own end with none.</summary>
    public void LeadToHoldup(Node? place) => _lines.LeadToHoldup(place);

    private void OnQuestActivated(CoreEvents.QuestActivated signal) => _lines.ShowQuestLines(signal.Quest);

    private void OnBusParkedGasStation()
    {
        _lines.ShowBusLine((_levelController.GetBuilding("GasStation01") as GasStationBuildingView)?.GassFillLineTarget);
        _mainCanvas.SetActiveButtonFuel(true);
    }

    private void OnBusGasFilled()
    {
        _lines.ShowBusLine(null);
        _mainCanvas.SetActiveButtonFuel(false);
    }

    private void RefreshDropButton() => _mainCanvas.SetActiveDropSupporterButtonObject(GroupController.BoidCount > 0);
}
