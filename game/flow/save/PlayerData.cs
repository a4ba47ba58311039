using System.Diagnostics.CodeAnalysis;
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor;

/// <summary>The game's part of the profile. Records are made on first use and outlive their level. Nothing here saves by itself.</summary>
[QuarrixAttrType(typeof(ProtoPlayerData))]
public sealed class PlayerData : IAnyData
{
    public const string FIRST_CHARACTER = "Character01";

    public List<PlayerBuilding> PlayerBuildings { get; set; } = [];

    /// <summary>The characters that the player owns.</summary>
    public List<PlayerCharacter> PlayerCharacters { get; set; } = [];

    public List<PlayerStadium> PlayerStadiums { get; set; } = [];
    public List<PlayerWorker> PlayerWorkers { get; set; } = [];

    /// <summary>The seats taken in the current stadium, by the index of the tribune.</summary>
    public Dictionary<int, int> TribuneIndexFilledSeatCount { get; set; } = [];

    public List<PlayerLevel> PlayerLevels { get; set; } = [];

    /// <summary>Counted from 1.</summary>
    public int CurrentLevel { get; set; } = 1;

    /// <summary>Which of the level's two crowd sizes the next match has.</summary>
    public bool IsFirstRound { get; set; } = true;

    /// <summary>-1 while no match round is running.</summary>
    public int ActiveMetaRound { get; set; } = -1;

    public int StadiumEnteredSupporterCount { get; set; }

    /// <summary>The index of the next step.</summary>
    public int CurrentTutorialStep { get; set; }

    /// <summary>How far the stadium's light, tribune and ground may be upgraded for now.</summary>
    public int StadiumMaxLevel { get; set; } = 2;

    public string SelectedCharacter { get; set; } = FIRST_CHARACTER;

    public PlayerBuilding? GetBuilding(string shortCode) => PlayerBuildings.Find(building => building.ShortCode == shortCode);

    public void AddBuilding(PlayerBuilding playerBuilding) => AddOnce(PlayerBuildings, playerBuilding);

    public PlayerCharacter? GetCharacter(string shortCode) => PlayerCharacters.Find(character => character.ShortCode == shortCode);

    public PlayerCharacter? GetSelectedCharacter() => GetCharacter(SelectedCharacter);

    public void AddCharacter(PlayerCharacter playerCharacter) => AddOnce(PlayerCharacters, playerCharacter);

    public PlayerWorker? GetWorker(string shortCode) => PlayerWorkers.Find(worker => worker.ShortCode == shortCode);

    public List<PlayerWorker> GetWorkers(SupporterStateType supporterStateType) =>
        PlayerWorkers.FindAll(worker => worker.SupporterState == supporterStateType);

    public List<PlayerWorker> GetOwnedWorkers(SupporterStateType supporterStateType) =>
        GetWorkers(supporterStateType).FindAll(worker => worker.IsHired);

    /// <summary>The record that holds the upgrade levels of a kind of worker; none when the kind has no record.</summary>
    public PlayerWorker? GetUpgradedWorker(SupporterStateType supporterStateType)
    {
        var workers = GetWorkers(supporterStateType);
        return workers.Find(worker => worker.IsUpgraded) ?? workers.FirstOrDefault();
    }

    [return: NotNullIfNotNull(nameof(playerWorker))]
    public PlayerWorker? AddWorker(PlayerWorker? playerWorker) => AddOnce(PlayerWorkers, playerWorker);

    public PlayerLevel? GetLevel(int levelId) => PlayerLevels.Find(level => level.LevelId == levelId);

    [return: NotNullIfNotNull(nameof(playerLevel))]
    public PlayerLevel? AddLevel(PlayerLevel? playerLevel) => AddOnce(PlayerLevels, playerLevel);

    /// <summary>Makes the record when there is none.</summary>
    public PlayerStadium GetPlayerStadium(string shortCode) =>
        PlayerStadiums.Find(stadium => stadium.ShortCode == shortCode) ?? AddPlayerStadium(shortCode);

    public PlayerStadium AddPlayerStadium(string shortCode) => AddOnce(PlayerStadiums, new PlayerStadium { ShortCode = shortCode });

    public void UpdateCurrentLevel() => CurrentLevel++;

    /// <summary>Forgets what stays behind at a level change: the tickets on the piles and the supporters in the stadium.</summary>
    public void Reset()
    {
        foreach (var building in PlayerBuildings)
            building.Reset();
        StadiumEnteredSupporterCount = 0;
    }

    public void Read(Any any)
    {
        var message = any.Unpack<ProtoPlayerData>();
        CurrentLevel = message.CurrentLevel;
        ActiveMetaRound = message.ActiveMetaRound;
        StadiumEnteredSupporterCount = message.StadiumEnteredSupporterCount;
        IsFirstRound = message.IsFirstRound;
        SelectedCharacter = message.SelectedCharacter;
        CurrentTutorialStep = message.CurrentTutorialStep;
        StadiumMaxLevel = message.StadiumMaxLevel;
        PlayerBuildings = ProtoModels.ReadAll<ProtoPlayerBuilding, PlayerBuilding>(message.Building);
        PlayerCharacters = ProtoModels.ReadAll<ProtoPlayerCharacter, PlayerCharacter>(message.Characters);
        PlayerStadiums = ProtoModels.ReadAll<ProtoPlayerStadium, PlayerStadium>(message.Stadiums);
        PlayerWorkers = ProtoModels.ReadAll<ProtoPlayerWorker, PlayerWorker>(message.Workers);
        PlayerLevels = ProtoModels.ReadAll<ProtoPlayerLevel, PlayerLevel>(message.Levels);
        TribuneIndexFilledSeatCount = new(message.TribuneIndexFilledSeatCount);
    }

    public Any Write() => Any.Pack(new ProtoPlayerData
    {
        CurrentLevel = CurrentLevel,
        SelectedCharacter = SelectedCharacter,
        ActiveMetaRound = ActiveMetaRound,
        StadiumEnteredSupporterCount = StadiumEnteredSupporterCount,
        IsFirstRound = IsFirstRound,
        CurrentTutorialStep = CurrentTutorialStep,
        StadiumMaxLevel = StadiumMaxLevel,
        Building = { PlayerBuildings.Select(building => building.Write()) },
        Characters = { PlayerCharacters.Select(character => character.Write()) },
        Stadiums = { PlayerStadiums.Select(stadium => stadium.Write()) },
        Workers = { PlayerWorkers.Select(worker => worker.Write()) },
        Levels = { PlayerLevels.Select(level => level.Write()) },
        TribuneIndexFilledSeatCount = { TribuneIndexFilledSeatCount },
    });

    [return: NotNullIfNotNull(nameof(record))]
    private static T? AddOnce<T>(List<T> records, T? record) where T : class
    {
        if (record is not null && !records.Contains(record))
            records.Add(record);
        return record;
    }
}
