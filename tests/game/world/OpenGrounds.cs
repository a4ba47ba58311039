using Kavelor.Playtest;

namespace Kavelor.Tests.Game;

/// <summary>Games whose level stands finished, with no quests or event actions to interfere.</summary>
internal static class OpenGrounds
{
    public static TestGame Start(int level = 1, bool withWorkers = false, double tickets = 0, params string[] sites) =>
        TestGame.AfterTutorial(tickets, prepare: game =>
        {
            FinishedLevel.Prepare(game.Profile, game.Services, level, withWorkers);
            foreach (var record in sites.Select(code => game.Data.GetBuilding(code)!))
                (record.State, record.ConstructionGivenTicket) = ((int)BuildingState.PreConstruction, 0);
        });

    public static T Building<T>(this TestGame game, string code) where T : BaseBuildingView =>
        (T)game.Get<LevelController>().GetBuilding(code)!;

    public static List<Supporter> Supporters(this TestGame game) =>
        [.. game.Get<Supporter.SupporterPool>().Group.Children.Where(node => node.IsActive).Select(node => node.Require<Supporter>())];

    /// <summary>Puts supporters who want a station at the player's heels, or round another point, as a flare does.</summary>
    public static List<Supporter> Follow(this TestGame game, SupporterStateType station, int count, Vector3? from = null) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var behind = (from ?? game.Player.Position) + new Vector3(0.5f * (i % 4) - 0.75f, 0, -1 - 0.5f * (i / 4));
            var supporter = game.Get<SupporterFactory>().Create(behind, SupporterStatesInt.GetColorInteger(station), isMeta: false);
            supporter.FlareSpawnActions(station);
            supporter.OnPlayerCatched(capacityCheck: false);
            return supporter;
        })];

    /// <summary>The first level with no bus, metro or helicopter, so that only the test's own supporters are about.</summary>
    public static TestGame Deserted(bool withWorkers = false, double tickets = 0, params string[] sites)
    {
        var game = Start(level: 1, withWorkers, tickets, [.. sites, "Metro01", "Helipad01"]);
        game.Get<BusController>().Reset();
        game.Run(2).Get<SupporterGroupController>().Reset();
        game.Supporters().ForEach(supporter => supporter.Dispose());
        game.Get<SupporterManager>().ClearPool();
        return game;
    }
}
