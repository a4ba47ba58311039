/*
 * Flattens an upgrade into the character's code, the attribute and the level. The dictionary is
 * built from the properties' values at the moment Convert runs.
 */
namespace Quarrix.Services;

/// <summary>A character's attribute has reached a new level.</summary>
public sealed class AnalyticsCharacterUpgrade() : BaseAnalyticsEvent("CharacterUpgrade")
{
    public string? CharacterShortCode { get; set; }
    public string? Attribute { get; set; }
    public int Level { get; set; }

    protected override Dictionary<string, object?> Convert() => new()
    {
        ["characterShortCode"] = CharacterShortCode,
        ["attribute"] = Attribute,
        ["level"] = Level,
    };
}
