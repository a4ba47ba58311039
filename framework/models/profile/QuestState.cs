/*
 * PlayerQuestModel saves these as integers, so the members' order must hold.
 */
namespace Quarrix.Models;

public enum QuestState
{
    InProgress,
    Completed,
}
