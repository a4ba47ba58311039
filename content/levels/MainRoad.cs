namespace Kavelor.Content;

/// <summary>
/// The road along the south edge, which is the same in every level because the bus and its paths outlive them. The bus drives west.
/// </summary>
public static class MainRoad
{
    public const float KERB_Z = -4;
    public const float BUS_LANE_Z = -5.9f;
    public const float FAR_LANE_Z = -9.3f;
    public const float FAR_KERB_Z = -11.2f;
    public const float HALF_LENGTH = 100;

    public static readonly Vector2 Entry = new(64, BUS_LANE_Z);
    public static readonly Vector2 Stop = new(6, BUS_LANE_Z);
    public static readonly Vector2 Door = new(4, KERB_Z + 0.6f);
    public static readonly Vector2 Shelter = new(9.5f, KERB_Z + 2.8f);
    public static readonly Vector2 Pump = new(-17, KERB_Z + 4.4f);
    public static readonly Vector2 PumpStop = new(-17, BUS_LANE_Z);
    public static readonly Vector2 Exit = new(-70, BUS_LANE_Z);

    /// <summary>Where the player stands when the game starts.</summary>
    public static readonly Vector2 PlayerStart = new(3.2f, 2);

    public static readonly Vector2 StartingPile = new(-3.5f, 0.5f);
}
