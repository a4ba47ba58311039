namespace Kavelor.View;

/// <summary>One upgradable ability of a character: where its level is saved, and which list of the catalogue holds its values.</summary>
internal sealed class CharacterAbility(
    string name,
    Func<CharacterLevelData, IReadOnlyList<CharacterProperty>> steps,
    Func<PlayerCharacter, int> level,
    Func<PlayerCharacter, int> raise)
{
    private const int MAX_LEVEL = 3;

    public static readonly CharacterAbility Speed = new("Speed", data => data.Speed, c => c.SpeedLevel, c => ++c.SpeedLevel);
    public static readonly CharacterAbility Radius = new("Radius", data => data.Radius, c => c.RadiusLevel, c => ++c.RadiusLevel);
    public static readonly CharacterAbility Capacity = new("Capacity", data => data.Capacity, c => c.CapacityLevel, c => ++c.CapacityLevel);

    public static readonly CharacterAbility FightTime =
        new("FightTime", data => data.FightStartTime, c => c.FightTimeLevel, c => ++c.FightTimeLevel);

    /// <summary>The word by which quests and analytics know it.</summary>
    public string Name => name;

    public int LevelOf(PlayerCharacter character) => level(character);

    public IReadOnlyList<CharacterProperty> StepsIn(CharacterLevelData data) => steps(data);

    public bool IsMaxed(PlayerCharacter character) => level(character) >= MAX_LEVEL;

    /// <summary>Answers the new level.</summary>
    public int Raise(PlayerCharacter character) => raise(character);

    public float ValueFor(PlayerCharacter character, ItemService items)
    {
        if (items.GetByShortCode(character.ShortCode)?.GetLevelData<CharacterLevelData>(1) is not { } data
            || steps(data) is not [_, ..] values)
            throw new InvalidOperationException($"The character '{character.ShortCode}' has no {name} in the item catalogue.");

        // A catalogue may have lost steps since the level was saved.
        return values[Math.Clamp(level(character), 1, values.Count) - 1].Value;
    }
}
