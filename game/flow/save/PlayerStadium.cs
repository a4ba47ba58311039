/*
 * Copies one stadium's record to and from the save; PlayerData.GetPlayerStadium adds one with
 * these defaults when none has the short code.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A stadium's upgrade levels, counted from 1.</summary>
public sealed class PlayerStadium : IProtoModel<ProtoPlayerStadium>
{
    public string ShortCode { get; set; } = "";
    public int LightLevel { get; set; } = 1;
    public int TribuneLevel { get; set; } = 1;
    public int GroundLevel { get; set; } = 1;

    public string GetId() => ShortCode;

    /// <summary>
    /// Copies levels unchecked; SaveCheck.FitToCatalogues lifts them to at least 1 and caps them
    /// only where the catalogue has steps.
    /// </summary>
    public void Read(ProtoPlayerStadium message)
    {
        ShortCode = message.ShortCode;
        LightLevel = message.LightLevel;
        TribuneLevel = message.TribuneLevel;
        GroundLevel = message.GroundLevel;
    }

    public ProtoPlayerStadium Write() =>
        new() { ShortCode = ShortCode, LightLevel = LightLevel, TribuneLevel = TribuneLevel, GroundLevel = GroundLevel };
}
