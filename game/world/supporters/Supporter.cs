/*
 * Holds a supporter's team, state and looks, and carries it through repeated lives in the pool.
 * SupporterPool.Spawn takes an object and calls Initialize, which gives it a team, a skin and a
 * place in a crowd batch; Dispose undoes this and hands the object back. In between, SetState
 * keeps three things in step: the state bits, the manager's lists and the emoji. Waiting and
 * injury are delegated to Patience and HealingController, which call back into the supporter when
 * their time is up.
 */
using static Kavelor.SupporterStateType;

namespace Kavelor;

/// <summary>
/// One fan on the grounds. This file holds its state and its life in the pool; its road from station to station is in the others.
/// </summary>
public sealed partial class Supporter : Boid, IPath
{
    public const string ARMATURE_TAG = "SupporterArmature";

    /// <summary>
    /// The strings must match the animator's parameters; the field names need not, as
    /// IsInjuredWalking shows.
    /// </summary>
    public static readonly int IsWalking = Animator.Hash("isWalking");
    public static readonly int KickAnim = Animator.Hash("kick");
    public static readonly int GetUp = Animator.Hash("getUp");
    public static readonly int IsInjuredWalking = Animator.Hash("injuredWalking");
    public static readonly int HitOnBack = Animator.Hash("hitOnBack");
    public static readonly int HitOnFall = Animator.Hash("hitToFall");
    public static readonly int Idle = Animator.Hash("idle");

    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly QueueController _queueController = null!;
    [Inject] private readonly SupporterManager _supporterManager = null!;
    [Inject] private readonly SupporterPathManager _supporterPathManager = null!;
    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teamColorSettings = null!;
    [Inject] private readonly KvrInstallerSettings.SupporterSkins _supporterSkins = null!;

    /// <summary>
    /// Null while the supporter is out of use, which keeps a repeated Dispose from despawning it
    /// twice.
    /// </summary>
    private SupporterPool? _pool;
    private Action<Supporter>? _onDisposed;
    private Node? _armature;
    private Vector3 _armatureOriginalScale;

    public required HoldingItemController HoldingItemController { get; init; }
    public required SupporterMetaController MetaController { get; init; }
    public required EmojiController EmojiController { get; init; }
    public required SupporterHealingController HealingController { get; init; }
    public required SupporterPatience Patience { get; init; }
    public required Collider Collider { get; init; }
    public required RoundCollider PickUpCollider { get; init; }
    public required Animator Animator { get; init; }
    public required FigureRenderer SkinnedMeshRenderer { get; init; }
    public required SpriteRenderer MinimapIcon { get; init; }
    public required Node Base { get; init; }
    public required ParticleSystem FightCloudParticle { get; init; }

    public int State => (int)StateType;
    public SupporterStateType StateType { get; private set; }
    /// <summary>
    /// Kept apart from StateType because clearing a station such as SHOP_CASIER_A also clears the
    /// team bit, which is then restored from here.
    /// </summary>
    public SupporterStateType TeamType { get; private set; }
    public bool IsTeamA => TeamType == TEAM_A;
    public Color Color => (IsTeamA ? _teamColorSettings.TeamA : _teamColorSettings.TeamB).Color;
    public bool IsFighting { get; set; }
    public Vector3 LastPosition { get; private set; }
    public PathPointController? LastPath { get; private set; }

    /// <summary>
    /// The team comes first, since AddBaker picks the batch by IsTeamA. The batch also depends on
    /// isMeta here but on INMETAGAME in Dispose, so one spawned for the match needs
    /// StadiumSpawnAction before it is disposed.
    /// </summary>
    public void Initialize(int teamColor, bool isMeta, SupporterPool pool)
    {
        _pool = pool;
        SetInitialState(teamColor);
        SetupSkin();
        _supporterManager.AddBaker(this, isMeta);
        HealingController.Initialize(this);
    }

    /// <summary>Goes back to the pool, which also ends its tweens, timers and routines. A second call does no harm.</summary>
    public override void Dispose()
    {
        // Taken and cleared before the call, so a callback that disposes the supporter again does
        // not run twice. It runs ahead of the cleanup and still sees the last path.
        var onDisposed = _onDisposed;
        _onDisposed = null;
        onDisposed?.Invoke(this);

        Node.KillTweens();
        Node.Layer = Layers.SUPPORTER;
        ForgetFollowing();
        StopAngryTimer();
        MetaController.Reset();
        HoldingItemController.DeactivateHoldingItem();
        LastPath = null;
        // Reads both the team and INMETAGAME to find the right batch, so neither may be reset
        // before this.
        _supporterManager.RemoveBaker(this, StateType.HasFlag(INMETAGAME));

        _pool?.Despawn(this);
        _pool = null;
    }

    /// <summary>
    /// Holds one callback: a later call replaces the earlier one, and Dispose uses it up.
    /// </summary>
    public void SetOnDisposedAction(Action<Supporter> callback) => _onDisposed = callback;

    public bool WantsState(SupporterStateType checkType) => BitwiseOperations.GetState(State, checkType);

    public void StartAngryTimer() => Patience.Start();

    public void StopAngryTimer() => Patience.Stop();

    /// <summary>
    /// An injured supporter is barred from queues until this is called with false, which
    /// HealingController does once it is back on its feet.
    /// </summary>
    public void SetInjured(bool isInjured)
    {
        HealingController.SetInjured(isInjured);
        CanEnterQueue = !isInjured;
        if (!isInjured)
            EmojiController.TurnOn();
    }

    public void UpdateTeamColor()
    {
        EmojiController.UpdateEmoji(StateType);
        ApplyTeamColor();
    }

    public void SetCollidersEnable(bool on) => Collider.Enabled = PickUpCollider.Enabled = on;

    public void SetCollidersTrigger(bool on) => Collider.IsTrigger = PickUpCollider.IsTrigger = on;

    public void StartWalking() => SetWalking(true);

    public void StopWalking() => SetWalking(false);

    /// <summary>
    /// The parameter is chosen at the moment of the call, so a start and its stop reach the same
    /// one only if the injury has not changed in between.
    /// </summary>
    public void SetWalking(bool isWalking) => Animator.SetBool(HealingController.IsInjured ? IsInjuredWalking : IsWalking, isWalking);

    public Node GetTransform() => Node;

    public PathPointController? GetLastPath() => LastPath;

    public void SetLastPath(PathPointController path) => LastPath = path;

    public void PauseAnimator() => Animator.Speed = 0;

    public void ResumeAnimator() => Animator.Speed = 1;

    public void SetAnimatorTrigger(int hash) => Animator.SetTrigger(hash);

    public void SetAnimatorTrigger(string name) => Animator.SetTrigger(name);

    /// <summary>
    /// Sets a bool whose name is built from the number, so 2 gives "kick2"; KickAnim is a separate
    /// parameter.
    /// </summary>
    public void Kick(int n) => Animator.SetBool($"kick{n}", true);

    /// <summary>
    /// Stored in the parent's space, not as a world position.
    /// </summary>
    public void UpdateLastPosition() => LastPosition = Node.LocalPosition;

    /// <summary>
    /// Hides the figure behind the cloud by switching off Base and scaling the armature to zero;
    /// turning the cloud off restores the scale kept since creation.
    /// </summary>
    public void ChangeFightCloudParticleState(bool on)
    {
        Base.SetActive(!on);
        if (on)
            FightCloudParticle.Play();
        else
            FightCloudParticle.Stop();
        _armature?.LocalScale = on ? Vector3.Zero : _armatureOriginalScale;
    }

    public void ResetEmoji() { }

    public void PlayBoomFX() { }

    public void ResetBoidAfterKick() { }

    protected override void OnCreated()
    {
        // Searches direct children only. Without a tagged child the armature stays null and the
        // fight cloud leaves the scale alone.
        _armature = Node.Children.FirstOrDefault(child => child.Tag == ARMATURE_TAG);
        _armatureOriginalScale = _armature?.LocalScale ?? Vector3.One;
    }

    /// <summary>
    /// The only way in which the state changes. The registry counts the supporter under <paramref name="changeState"/> itself.
    /// </summary>
    private void SetState(SupporterStateType changeState, bool value)
    {
        // The lists know changeState, not the sum: a team A supporter bound for BEER is in the
        // lists of 2 and 32, not of 34. Clear a state with the same value it was set with, or its
        // entry stays behind.
        StateType = (SupporterStateType)BitwiseOperations.SetStateSupporter(State, changeState, value);
        _supporterManager.UpdatePool(this, value, changeState);
        EmojiController.UpdateEmoji(StateType);
    }

    private void SetInitialState(int teamColor)
    {
        // Assigned directly, so the manager is not told and its lists keep the entries of an
        // earlier life, which GetAll includes.
        StateType = None;
        SetPickableState(isDoKill: true);
        // -1 draws a team; otherwise 0 gives team A and any other number team B. The colours
        // applied below depend on it.
        TeamType = (teamColor == -1 ? Dice.Range(0, 2) : teamColor) == 0 ? TEAM_A : TEAM_B;
        SetState(TeamType, true);
        EmojiController.TurnOff();
        ApplyTeamColor();
    }

    private void ApplyTeamColor()
    {
        SetGlowEffectColor(Color);
        MinimapIcon.Color = SkinnedMeshRenderer.Tint = Color;
    }

    private void SetupSkin()
    {
        var skin = _supporterSkins.GetRandomSkin();
        SkinnedMeshRenderer.Figure = skin.Mesh;
        SkinnedMeshRenderer.Node.Name = skin.Name;
    }

    /// <summary>Owns every supporter object.</summary>
    public sealed class SupporterPool : Pool<Supporter>
    {
        public Supporter Spawn(int teamColor, bool isMeta)
        {
            var supporter = Spawn();
            // Passing the pool along lets the supporter return itself in Dispose.
            supporter.Initialize(teamColor, isMeta, this);
            return supporter;
        }

        protected override void OnCreated(Supporter item) => item.Node.Name += $"_{TotalCount}";
    }
}
