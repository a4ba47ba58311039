namespace Kavelor.Playtest;

/// <summary>The next level of one attribute of a character that the player owns.</summary>
/// <param name="Character">Its short code.</param>
/// <param name="Attribute">The word by which quests know it.</param>
/// <param name="Cost">None when it is free.</param>
/// <param name="Row">Finds its row on the character's card.</param>
public sealed record CharacterOffer(
    string Character, string Attribute, Currency? Cost, Func<CharacterSelectItemView, CharacterAttributeRow> Row)
{
    public string Name => $"{Character}_{Attribute}";
    public bool IsAd => Cost?.CurrencyType == CurrencyType.Currency6;

    public static IEnumerable<CharacterOffer> AllOf(PlayerCharacter character, ItemService items)
    {
        var steps = items.GetByShortCode(character.ShortCode)!.GetLevelData<CharacterLevelData>(1)!;
        if (steps.Capacity.ElementAtOrDefault(character.CapacityLevel) is { } capacity)
            yield return new(character.ShortCode, "Capacity", capacity.Cost, card => card.Capacity);
        if (steps.Speed.ElementAtOrDefault(character.SpeedLevel) is { } speed)
            yield return new(character.ShortCode, "Speed", speed.Cost, card => card.WalkSpeed);
        if (steps.Radius.ElementAtOrDefault(character.RadiusLevel) is { } radius)
            yield return new(character.ShortCode, "Radius", radius.Cost, card => card.PickupRange);
    }
}
