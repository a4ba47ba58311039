/*
 * Writes straight into a loaded profile what play would have left there: the current level, two
 * store flags, paid buildings, optional workers, completed event actions and the level's last
 * quest. The names come from the level's own content, so a building or worker added to the level
 * is covered without a change here.
 */
namespace Kavelor.Playtest;

/// <summary>The save of a player who has done everything in a level.</summary>
public static class FinishedLevel
{
    /// <summary>More steps than the tutorial has.</summary>
    public const int TUTORIAL_OVER = 99;

    /// <summary>For a profile that is loaded while the level is not yet built.</summary>
    public static void Prepare(PlayerModel profile, ServiceUtil services, int level, bool withWorkers)
    {
        var data = profile.GetData<PlayerData>()!;
        (data.CurrentLevel, data.CurrentTutorialStep) = (level, TUTORIAL_OVER);
        SettingsStoreUtil.SetBool($"LandHelipad_{level}", true);
        Runtime.Current.Store.SetInt("GameFirstTimeInit", 0);
        Runtime.Current.Store.SetInt("HasStartingResource", 0);

        // Levels count from 1 and the list from 0. The level is built here only to read its nodes.
        var content = Levels.All[level - 1]().Node;
        foreach (var building in content.GetAllInChildren<BaseBuildingView>())
        {
            // The full price of building level 1 is recorded as already given, with any fraction
            // cut off.
            var price = services.ItemService.GetByShortCode(building.Name)!.GetLevelData<BuildingLevelData>(1)!.Cost.Amount;
            data.AddBuilding(
                new PlayerBuilding { ShortCode = building.Name, State = (int)BuildingState.Active, ConstructionGivenTicket = (int)price });
        }
        foreach (var worker in withWorkers ? content.GetAllInChildren<WorkerStateManager>() : [])
        {
            var station = worker.WorkerData.SupporterStateType;
            data.AddWorker(new PlayerWorker { ShortCode = worker.Name, State = WorkerState.ACTIVE, SupporterState = station });
        }

        foreach (var eventAction in services.EventActionService.GetAll())
            profile.AddNewEventAction(eventAction).State = EventActionState.Completed;
        // Only the last quest is added, as completed, so the profile has quests but none in
        // progress.
        var lastQuest = services.GetService<KvrQuestService>().GetAllStatic(level)[^1];
        profile.Quests.Add(new PlayerQuestModel { QuestShortCode = lastQuest.ShortCode, Base = lastQuest, State = QuestState.Completed });
    }
}
