namespace Kavelor.Content;

/// <summary>Sets a level's light, and moves the things of the game scene that outlive a level to their places in this one.</summary>
public sealed class LevelSetting : Component
{
    [Inject] private readonly StadiumController _stadium = null!;
    [Inject] private readonly SpawnSupporterTestManager _spawners = null!;

    public required FloorPlan Plan { get; init; }
    public required Lighting Lighting { get; init; }
    public required Vector2 MatchSpot { get; init; }
    public required Vector2 UpgradeSpot { get; init; }
    public required Vector2 Crossroads { get; init; }

    protected override void OnCreated()
    {
        Runtime.Graphics.Lighting = Lighting;
        _stadium.StadiumEnterObjectView.Node.Position = MatchSpot.OnGround();
        _stadium.StadiumUpgradeObjectView.Node.Position = UpgradeSpot.OnGround();
        _spawners.Node.Position = Crossroads.OnGround();
    }
}
