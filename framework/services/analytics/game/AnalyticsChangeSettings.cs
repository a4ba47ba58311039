/*
 * Reports a flipped switch as two parameters: the short code that names it and its state as a
 * boolean.
 */
namespace Quarrix.Services;

/// <summary>The player has flipped a switch.</summary>
public sealed class AnalyticsChangeSettings() : BaseAnalyticsEvent("ChangeSettings")
{
    public string? ShortCode { get; set; }
    public bool State { get; set; }

    protected override Dictionary<string, object?> Convert() => new() { ["shortCode"] = ShortCode, ["state"] = State };
}
