namespace Kavelor.Content;

/// <summary>Shows one of the level's two teams on its node's mesh or figure, or on the given parts of a screen.</summary>
public sealed class StadiumTeamLook : Component
{
    public required bool IsTeamA { get; init; }
    public IReadOnlyList<Graphic> Colored { get; init; } = [];
    public LocalizedText? TeamName { get; init; }

    [Inject] private readonly KvrInstallerSettings.TeamColorSettings _teams = null!;

    protected override void OnEnabled()
    {
        var team = IsTeamA ? _teams.TeamA : _teams.TeamB;
        Node.Get<MeshRenderer>()?.Material = IsTeamA ? _teams.TeamAMaterial : _teams.TeamBMaterial;
        Node.Get<FigureRenderer>()?.Tint = team.Color;
        TeamName?.Term = team.Name;
        foreach (var graphic in Colored)
            graphic.Color = team.Color;
    }
}
