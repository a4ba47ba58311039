/*
 * Gives the level logic in StadiumEntity the floodlights' saved level and price steps, and drops
 * in the current level's lights.
 */
namespace Kavelor;

/// <summary>A stadium's floodlights. Each level replaces the one before.</summary>
public sealed class LightEntity : StadiumEntity
{
    public IReadOnlyList<LightView> ActiveLights { get; private set; } = [];

    protected override int SavedLevel
    {
        get => PlayerStadium.LightLevel;
        set => PlayerStadium.LightLevel = value;
    }

    protected override IReadOnlyList<StadiumProperty> Steps => LevelData.Light;

    protected override void ShowLevel()
    {
        // Replaces the previous level's list, whose nodes ShowOnlyCurrentLevel has just switched
        // off.
        ActiveLights = ShowOnlyCurrentLevel().GetAllInChildren<LightView>();
        foreach (var light in ActiveLights)
            light.Activate();
    }
}
