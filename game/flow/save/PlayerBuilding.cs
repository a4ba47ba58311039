using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>What is saved of a building.</summary>
public sealed class PlayerBuilding : IProtoModel<ProtoPlayerBuilding>
{
    public string ShortCode { get; set; } = "";

    /// <summary>Paid into its construction site so far.</summary>
    public int ConstructionGivenTicket { get; set; }

    /// <summary>Lying on its pile.</summary>
    public int EarnedTicket { get; set; }

    /// <summary>The number of a <see cref="BuildingState"/>.</summary>
    public int State { get; set; }

    public string GetId() => ShortCode;

    public void IncEarnedTicket(int amount) => EarnedTicket += amount;

    public void DecEarnedTicket(int amount) => EarnedTicket = Math.Max(0, EarnedTicket - amount);

    public void Reset() => EarnedTicket = 0;

    public void Read(ProtoPlayerBuilding message)
    {
        ShortCode = message.ShortCode;
        ConstructionGivenTicket = message.ConstructionGivenTicket;
        EarnedTicket = message.EarnedTicket;
        State = message.State;
    }

    public ProtoPlayerBuilding Write() =>
        new() { ShortCode = ShortCode, ConstructionGivenTicket = ConstructionGivenTicket, EarnedTicket = EarnedTicket, State = State };
}
