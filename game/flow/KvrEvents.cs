namespace Kavelor;

/// <summary>The game's signals. Quests and event actions refer to a signal by the name of its struct, so the names are fixed.</summary>
public static class KvrEvents
{
    /// <summary>The total is the number of tickets now in the building's pile.</summary>
    public record struct TicketEarned(int TotalTicket, CurrencyType CurrencyType, BaseTicketQueueBuildingView Building);

    public record struct StealTicket(Vector3 TicketLocation);

    public record struct BuildingCompleted(ItemModel ItemModel, PlayerBuilding PlayerBuilding);

    public record struct BuildingUpgraded(PlayerBuilding PlayerBuilding, int Level);

    /// <summary>A supporter has entered the queue of a building.</summary>
    public record struct SupporterReleased(Supporter Supporter, PlayerBuilding PlayerBuilding);

    /// <summary>By the player or by a valet; the supporter already knows which.</summary>
    public record struct SupporterCatched(Supporter Supporter, Node PickupPoint);

    public record struct SupporterLeaveToFollowing(Supporter Supporter);

    public record struct SupporterReachedFirstQueue(Supporter Supporter);

    public record struct FirstTouched(bool IsTouched);

    public record struct ObjectiveButtonClicked(bool IsClicked);

    public record struct MinimapStateChanged(bool State);

    public record struct BusParkedGasStation;

    public record struct BusGasFilled;

    public record struct TableCleared(string ShortCode);

    public record struct WorkerHired(string ShortCode);

    public record struct CharacterAttributeUpgraded(string ShortCode, string Attribute);

    public record struct SupporterMetaScoreChanged(int Supplied, int TargetCount);

    public record struct TeamChanged(string TeamAName, string TeamBName);

    public record struct StadiumUpgraded;

    public record struct MatchPlayed;

    public record struct StadiumUpgradeEntered;

    public record struct SupporterEnteredStadiumInside(int RoundTotalSupporterCount, int RoundCurrentSupporterCount);

    public record struct LevelCompleted(int Level);

    public record struct NextStadium;

    public record struct SupporterLeavingToStadium(Supporter Supporter);
}
