namespace Kavelor.Content;

/// <summary>The templates of the levels, in the order in which they are played.</summary>
public static class Levels
{
    public static readonly IReadOnlyList<Func<LevelView>> All =
        [TownLevel.Build, SeasideLevel.Build, DesertLevel.Build, AlpineLevel.Build, CityLevel.Build];
}
