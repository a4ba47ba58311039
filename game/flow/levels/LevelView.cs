/*
 * Puts a level's teams and supporter skins in place, then has the level controller set up the
 * buildings. Initialize must run before LevelModel is read, since the property holds null until
 * then. Dispose takes the same content down again, buildings first and the scene node after them.
 */
namespace Kavelor.View;

/// <summary>The root of one level's scene content.</summary>
public sealed class LevelView : BaseView
{
    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teamColorSettings = null!;
    [Inject] private readonly KvrInstallerSettings.SupporterSkins _supporterSkins = null!;
    [Inject] private readonly PlayerView _playerView = null!;
    [Inject] private readonly SupporterManager _supporterManager = null!;
    [Inject] private readonly LevelController _levelController = null!;

    public LevelModel LevelModel { get; private set; } = null!;

    public void Initialize(LevelModel levelModel)
    {
        LevelModel = levelModel;
        _teamColorSettings.SetTeam(levelModel.TeamNameA, levelModel.TeamNameB);
        SignalBus.Fire(new KvrEvents.TeamChanged { TeamAName = levelModel.TeamNameA, TeamBName = levelModel.TeamNameB });
        _supporterSkins.Initialize(levelModel.Supporters);
        _playerView.Node.SetActive(true);
        // Comes after SetTeam, because supporters that exist already were coloured before these
        // teams were set.
        foreach (var supporter in _supporterManager.GetAll())
            supporter.UpdateTeamColor();
        _levelController.InitializeBuildings();
    }

    public override void Dispose()
    {
        // The buildings come from the controller, so they are disposed while this node still
        // stands.
        foreach (var building in _levelController.GetBuildings())
            building.Dispose();
        Node.SetActive(false);
        Node.Destroy();
        base.Dispose();
    }

    /// <summary>A level keeps no state of its own; it is built anew instead.</summary>
    public void Reset() { }
}
