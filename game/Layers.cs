namespace Kavelor;

/// <summary>The layers of the game's nodes, and which of them meet.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int PLAYER = 1;
    public const int SUPPORTER = 2;
    public const int SUPPORTER_ON_VALET = 3;
    public const int WALL = 4;

    /// <summary>
    /// Piles, sites, spots, bags and tables. They react to whatever touches them, so only the ring at the player's feet can:
    /// a place to stand is trodden on when the ring that the player sees overlaps the outline that it sees.
    /// </summary>
    public const int PLAYER_AREA = 5;

    /// <summary>Queue entries, restricted areas and the stadium's gate.</summary>
    public const int SUPPORTER_AREA = 6;

    public const int AURA = 7;
    public const int EMOJI = 8;
    public const int CAR = 9;
    public const int CAR_AREA = 10;

    /// <summary>Seen by the minimap's camera alone.</summary>
    public const int MINIMAP = 11;

    /// <summary>The player's followers pass through other crowds, or they would sweep waiting supporters along and strand them.</summary>
    public const int SUPPORTER_ON_PLAYER = 12;

    /// <summary>
    /// The ring drawn at the player's feet. The body's own reach grows with upgrades to catch supporters from further off,
    /// which must not let it tread on places from afar.
    /// </summary>
    public const int PLAYER_RING = 13;

    /// <summary>Round a place to stand on which the player has stopped: it keeps the player's followers off its outline.</summary>
    public const int PLACE_FENCE = 14;

    public static void Configure(LayerTable table)
    {
        table.Block(WALL, PLAYER, SUPPORTER, SUPPORTER_ON_VALET, SUPPORTER_ON_PLAYER);
        table.Block(SUPPORTER, SUPPORTER);
        table.Block(SUPPORTER_ON_VALET, SUPPORTER_ON_VALET);
        table.Block(SUPPORTER_ON_PLAYER, SUPPORTER_ON_PLAYER);
        table.Block(PLACE_FENCE, SUPPORTER_ON_PLAYER);
        table.Allow(PLAYER, SUPPORTER);
        table.Allow(PLAYER_RING, PLAYER_AREA);
        table.Allow(SUPPORTER_AREA, SUPPORTER, SUPPORTER_ON_VALET, SUPPORTER_ON_PLAYER);
        table.Allow(AURA, EMOJI);
        table.Allow(CAR, CAR_AREA);
    }
}
