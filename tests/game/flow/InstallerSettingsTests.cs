/*
 * Checks what the installer settings answer for supporters, teams, skins and waiting groups. Two
 * tests work on settings created on their own, while the last starts a game, because the groups to
 * be checked are found in its scenes.
 */
using Kavelor.Content;
using static Kavelor.SupporterStateType;

namespace Kavelor.Tests;

public sealed class InstallerSettingsTests
{
    private readonly KvrInstallerSettings _settings = GameAssets.Create();

    /// <summary>
    /// The last case has a team but no flag that an icon asks for, so the look-up answers null and
    /// not some default icon.
    /// </summary>
    [Theory]
    [InlineData(TEAM_A | HAMBURGER, "Burger")]
    [InlineData(TEAM_B | BEER_TABLE, "Tables")]
    [InlineData(MATCH_TICKET_B, "Entrance")]
    [InlineData(TEAM_A | LEAVE, null)]
    public void A_supporters_bubble_shows_the_first_icon_whose_flags_it_carries(SupporterStateType state, string? expected) =>
        Assert.Equal(expected, _settings.SupporterEmojis.GetEmoji(state)?.ShortCode);

    [Fact]
    public void Teams_repaint_their_materials_and_an_unknown_name_is_reported()
    {
        var teams = _settings.Teams;
        teams.SetTeam(Teams.All[3].Name, Teams.All[2].Name);

        Assert.Equal((Teams.All[3].Color, Teams.All[2].Color), (teams.TeamAMaterial.Color, teams.TeamBMaterial.Color));
        // The exception must quote the unknown name, so that whoever reads it can find the wrong
        // entry.
        Assert.Contains("Nobody", Assert.Throws<InvalidDataException>(() => teams.SetTeam(Teams.All[0].Name, "Nobody")).Message);
        Assert.Contains("Naked", Assert.Throws<InvalidDataException>(() => _settings.Skins.Initialize(["Naked"])).Message);
    }

    [Fact]
    public void Every_waiting_group_of_the_level_has_a_limit()
    {
        using var game = TestGame.Start();
        var limits = game.Get<KvrCommonConfigSettings.SupporterLimitConfig>();

        Assert.All(
            game.Runtime.Scenes.FindAll<SupporterGroup>(),
            group => Assert.True(limits.GetLimit(group.SupporterStateType) > 0, group.Node.Path));
        // A state without a limit answers 0, which is why the check above asks for more than 0.
        Assert.Equal(0, limits.GetLimit(KIOSK | TEAM_A));
    }
}
