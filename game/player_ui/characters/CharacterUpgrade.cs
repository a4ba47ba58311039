namespace Kavelor.View;

/// <summary>How a character's card sells one ability.</summary>
/// <param name="Ability">Where its levels and prices are.</param>
/// <param name="AdKeySuffix">Follows the character's short code in the key of its rewarded ad.</param>
/// <param name="Color">The name of the colour of its next value.</param>
/// <param name="Notice">Shown once it has been paid for.</param>
/// <param name="Apply">Raises it by one level.</param>
internal sealed record CharacterUpgrade(
    CharacterAbility Ability, string AdKeySuffix, string Color, string Notice, Action<PlayerView, PlayerCharacter> Apply)
{
    public static readonly CharacterUpgrade Speed =
        new(CharacterAbility.Speed, "Speed", "orange", "Walk speed increased!", (player, c) => player.UpgradeWalkSpeed(c));

    public static readonly CharacterUpgrade Radius =
        new(CharacterAbility.Radius, "Radius", "blue", "Pickup range increased!", (player, c) => player.UpgradeRadius(c));

    public static readonly CharacterUpgrade Capacity =
        new(CharacterAbility.Capacity, "Capacity", "purple", "Follower capacity increased!", (player, c) => player.UpgradeCapacity(c));

    public static readonly CharacterUpgrade FightTime =
        new(CharacterAbility.FightTime, "FightStartTime", "red", "Fight start time increased!", (player, c) => player.UpgradeFightTimer(c));

    public static readonly IReadOnlyList<CharacterUpgrade> All = [Speed, Radius, Capacity, FightTime];
}
