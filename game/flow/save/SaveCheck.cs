namespace Kavelor;

/// <summary>
/// The save file has no checksum, so a damaged one may still parse. This holds a loaded profile against the catalogues: what new
/// content can explain is put right, and what only damage can explain is refused before the game builds on it or saves over it.
/// </summary>
public static class SaveCheck
{
    // Far beyond any pile or crowd of real play; the level lays these out one by one, so a wild count would hang it.
    private const int LARGEST_COUNT = 1_000_000;
    private const int LAST_WORKER_STATE = 2;

    /// <summary>What is impossible about a profile; none when it can be played.</summary>
    public static string? FindDamage(PlayerModel profile, IReadOnlyList<LevelModel> levels)
    {
        if (profile.Data is not PlayerData data)
            return "It holds no game data.";
        (bool IsSound, string Subject)[] checks =
        [
            (levels.Any(level => level.LevelId == data.CurrentLevel), "The current level"),
            (!AreOfAnotherLevel(profile.Quests, data.CurrentLevel), "The level of the quests"),
            (Enum.GetValues<CurrencyType>().All(type => profile.GetCurrencyWithType(type).Amount >= 0), "A balance"),
            (profile.Quests.All(quest => Enum.IsDefined(quest.State) && quest.CurrentValue >= 0), "A quest's progress"),
            (profile.EventActions.All(action => Enum.IsDefined(action.State) && action.CurrentAction >= 0), "An event action's progress"),
            (data.CurrentTutorialStep >= 0, "The tutorial step"),
            (data.ActiveMetaRound >= -1 && IsCount(data.StadiumEnteredSupporterCount), "The match round"),
            (data.StadiumMaxLevel >= 1 && IsCount(data.StadiumMaxLevel), "The stadium's upgrade limit"),
            (data.TribuneIndexFilledSeatCount.All(seats => IsCount(seats.Key) && IsCount(seats.Value)), "A tribune's seat count"),
            (data.PlayerBuildings.All(building => Enum.IsDefined((BuildingState)building.State)), "A building's state"),
            (data.PlayerBuildings.All(building => IsCount(building.EarnedTicket) && building.ConstructionGivenTicket >= 0), "A ticket count"),
            (data.PlayerWorkers.All(worker => worker.State is >= 0 and <= LAST_WORKER_STATE), "A worker's state"),
            (data.PlayerLevels.All(level => Enum.IsDefined(level.State)), "A level's state"),
        ];
        return checks.Where(check => !check.IsSound).Select(check => $"{check.Subject} is out of range.").FirstOrDefault();
    }

    /// <summary>
    /// Brings upgrade levels within their steps, forgets characters and unfinished scripts that the catalogues no longer have, and
    /// drops records that only repeat others.
    /// </summary>
    public static void FitToCatalogues(PlayerModel profile, ItemService items)
    {
        var data = profile.GetData<PlayerData>()!;
        DropRepeats(profile, data);
        profile.EventActions.RemoveAll(action => action is { Base: null, State: EventActionState.InProgress });

        data.PlayerCharacters.RemoveAll(character => StepsOf<CharacterLevelData>(character.ShortCode) is null);
        if (data.GetSelectedCharacter() is null)
            data.SelectedCharacter = PlayerData.FIRST_CHARACTER;
        foreach (var character in data.PlayerCharacters)
        {
            var steps = StepsOf<CharacterLevelData>(character.ShortCode)!;
            character.SpeedLevel = Fit(character.SpeedLevel, steps.Speed.Count);
            character.RadiusLevel = Fit(character.RadiusLevel, steps.Radius.Count);
            character.FightTimeLevel = Fit(character.FightTimeLevel, steps.FightStartTime.Count);
            character.CapacityLevel = Fit(character.CapacityLevel, steps.Capacity.Count);
        }
        foreach (var worker in data.PlayerWorkers)
        {
            var steps = StepsOf<WorkerLevelData>(worker.ShortCode);
            worker.SpeedLevel = Fit(worker.SpeedLevel, steps?.Speed.Count);
            worker.WorkerRateLevel = Fit(worker.WorkerRateLevel, steps?.WorkRate.Count);
        }
        foreach (var stadium in data.PlayerStadiums)
        {
            var steps = StepsOf<StadiumLevelData>(stadium.ShortCode);
            stadium.LightLevel = Fit(stadium.LightLevel, steps?.Light.Count);
            stadium.TribuneLevel = Fit(stadium.TribuneLevel, steps?.Tribune.Count);
            stadium.GroundLevel = Fit(stadium.GroundLevel, steps?.Ground.Count);
        }

        T? StepsOf<T>(string shortCode) where T : class => items.GetByShortCode(shortCode)?.GetLevelData<IAnyData>(1) as T;
    }

    /// <summary>
    /// The game looks a building, worker, character, stadium or level up by its key and reads the first record only, and a record
    /// that repeats another in every field says nothing new. A save may hold such copies by the million, and each would be written
    /// again at every save, which then holds up play for seconds.
    /// </summary>
    private static void DropRepeats(PlayerModel profile, PlayerData data)
    {
        KeepFirst(data.PlayerBuildings, building => building.ShortCode);
        KeepFirst(data.PlayerWorkers, worker => worker.ShortCode);
        KeepFirst(data.PlayerCharacters, character => character.ShortCode);
        KeepFirst(data.PlayerStadiums, stadium => stadium.ShortCode);
        KeepFirst(data.PlayerLevels, level => level.LevelId);

        // Two records of one quest or script can differ in what they say, so only copies go.
        KeepFirst(profile.Quests, quest => quest.Write());
        KeepFirst(profile.EventActions, action => action.Write());
        KeepFirst(profile.Items, item => item.Write());
    }

    private static void KeepFirst<T, TKey>(List<T> records, Func<T, TKey> keyOf)
    {
        HashSet<TKey> seen = [];
        records.RemoveAll(record => !seen.Add(keyOf(record)));
    }

    private static bool AreOfAnotherLevel(List<PlayerQuestModel> quests, int level) =>
        quests.Count > 0 && quests.All(quest => quest.Base?.Data is QuestData data && data.ReqLevel != level);

    private static bool IsCount(int value) => value is >= 0 and <= LARGEST_COUNT;

    private static int Fit(int level, int? stepCount) => Math.Max(1, Math.Min(level, stepCount ?? level));
}
