/*
 * Gives the level logic in StadiumEntity the pitch's saved level and price steps, and starts the
 * new pitch's animation whenever the base shows a level.
 */
namespace Kavelor;

/// <summary>A stadium's pitch. Each level replaces the one before.</summary>
public sealed class GroundEntity : StadiumEntity
{
    public GroundView? ActiveGround { get; private set; }

    protected override int SavedLevel
    {
        get => PlayerStadium.GroundLevel;
        set => PlayerStadium.GroundLevel = value;
    }

    protected override IReadOnlyList<StadiumProperty> Steps => LevelData.Ground;

    protected override void ShowLevel()
    {
        // Null if the level's node holds no GroundView; then nothing is animated.
        ActiveGround = ShowOnlyCurrentLevel().GetInChildren<GroundView>();
        ActiveGround?.Activate();
    }
}
