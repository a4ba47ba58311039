/*
 * Looks up a running story's records by short code and lets tests chain signals and waits, as Fire
 * and UntilAnnounced return the game.
 */
namespace Kavelor.Tests;

/// <summary>Short ways to follow a <see cref="Story"/>.</summary>
public static class StoryChecks
{
    /// <summary>
    /// Single throws when the code is missing or occurs twice, so the lookup is a check in itself.
    /// </summary>
    public static PlayerQuestModel Quest(this TestGame game, string shortCode) =>
        game.Profile.Quests.Single(quest => quest.QuestShortCode == shortCode);

    public static PlayerEventActionModel EventAction(this TestGame game, string shortCode) =>
        game.Profile.EventActions.Single(record => record.ShortCode == shortCode);

    public static BuildingState StateOf(this TestGame game, string building) => game.Get<LevelController>().GetBuilding(building)!.State;

    public static TestGame Fire<T>(this TestGame game, T signal = default) where T : struct
    {
        game.Get<SignalBus>().Fire(signal);
        return game;
    }

    /// <summary>Waits until the box has shown the quest and announced it.</summary>
    public static TestGame UntilAnnounced(this TestGame game, string shortCode)
    {
        // Only announcements made after this call count. The |= keeps the flag set when another
        // quest is announced later.
        var isAnnounced = false;
        game.Get<SignalBus>().Subscribe<CoreEvents.QuestActivated>(signal => isAnnounced |= signal.Quest.ShortCode == shortCode);
        return game.Until(() => isAnnounced, what: $"{shortCode} is announced");
    }
}
