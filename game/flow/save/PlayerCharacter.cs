/*
 * Carries one character between play and the save: PlayerData.Read fills it through Read, and
 * PlayerData.Write packs the message that Write builds.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A character that the player owns, with its upgrade levels counted from 1.</summary>
public sealed class PlayerCharacter : IProtoModel<ProtoPlayerCharacter>
{
    public string ShortCode { get; set; } = "";
    public int SpeedLevel { get; set; } = 1;
    public int RadiusLevel { get; set; } = 1;
    public int FightTimeLevel { get; set; } = 1;
    public int CapacityLevel { get; set; } = 1;

    public string GetId() => ShortCode;

    /// <summary>
    /// Replaces the defaults of 1 with whatever the message holds; the range is kept by
    /// SaveCheck.FitToCatalogues, where with 5 steps a 0 becomes 1 and a 7 becomes 5.
    /// </summary>
    public void Read(ProtoPlayerCharacter message)
    {
        ShortCode = message.ShortCode;
        SpeedLevel = message.SpeedLevel;
        RadiusLevel = message.RadiusLevel;
        FightTimeLevel = message.FightTimeLevel;
        CapacityLevel = message.CapacityLevel;
    }

    public ProtoPlayerCharacter Write() => new()
    {
        ShortCode = ShortCode,
        SpeedLevel = SpeedLevel,
        RadiusLevel = RadiusLevel,
        FightTimeLevel = FightTimeLevel,
        CapacityLevel = CapacityLevel,
    };
}
