namespace Quarrix.Services;

/// <summary>The player has got another character.</summary>
public sealed class AnalyticsCharacterUnlock() : BaseAnalyticsEvent("CharacterUnlock")
{
    public string? ShortCode { get; set; }

    protected override Dictionary<string, object?> Convert() => new() { ["shortCode"] = ShortCode };
}
