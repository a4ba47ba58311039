namespace Kavelor.View;

/// <summary>The widgets of one attribute on a character's card.</summary>
public sealed class CharacterAttributeRow
{
    /// <summary>The value now and at the next level.</summary>
    public required Label CurrentLevelText { get; init; }

    public required Label NextLevelText { get; init; }
    public required Label UpgradeCostText { get; init; }
    public required Image UpgradeCostIcon { get; init; }
    public required Button UpgradeButton { get; init; }
}
