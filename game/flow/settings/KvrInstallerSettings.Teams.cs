namespace Kavelor;

public sealed partial class KvrInstallerSettings
{
    private static T TheOneNamed<T>(IEnumerable<T> entries, Func<T, string> nameOf, string name, string kind)
    {
        var matches = entries.Where(entry => nameOf(entry) == name).ToList();
        return matches is [var only] ? only : throw new InvalidDataException($"There are {matches.Count} {kind} named '{name}' instead of one.");
    }

    /// <summary>All teams, the two that play in the current level, and the materials that wear those two's colours.</summary>
    public sealed class TeamColorSettings
    {
        public required IReadOnlyList<TeamColor> TeamColors { get; init; }
        public Material TeamAMaterial { get; } = new();
        public Material TeamBMaterial { get; } = new();

        // Until a level names its teams, the first two stand in.
        public TeamColor TeamA { get => field ?? TeamColors[0]; private set; }
        public TeamColor TeamB { get => field ?? TeamColors[1]; private set; }

        public void SetTeam(string teamAName, string teamBName)
        {
            (TeamA, TeamB) = (Named(teamAName), Named(teamBName));
            (TeamAMaterial.Color, TeamBMaterial.Color) = (TeamA.Color, TeamB.Color);
        }

        private TeamColor Named(string name) => TheOneNamed(TeamColors, team => team.Name, name, "teams");

        public sealed record TeamColor(string Name, Color Color);
    }

    /// <summary>All looks of supporters, and those of the current level.</summary>
    public sealed class SupporterSkins
    {
        public required IReadOnlyList<SupporterSkin> Skins { get; init; }

        public IReadOnlyList<SupporterSkin> CurrentSkins { get => field ?? Skins; private set; }

        /// <summary>A name that is listed twice doubles the chance of its skin.</summary>
        public void Initialize(IEnumerable<string> levelSupporters) => CurrentSkins = GetSkinList(levelSupporters);

        public List<SupporterSkin> GetSkinList(IEnumerable<string> names) =>
            [.. names.Select(name => TheOneNamed(Skins, skin => skin.Name, name, "skins"))];

        public SupporterSkin GetRandomSkin() => Dice.Pick(CurrentSkins);
    }
}
