namespace Kavelor.Content;

/// <summary>The canvases from back to front.</summary>
public static class SortOrders
{
    public const int HUD = 0;

    /// <summary>Over the HUD's buttons and counters, but under the quest and every screen, whose words they would hide.</summary>
    public const int FLYING_ICONS = 4;

    public const int QUEST = 6;

    /// <summary>What the tutorial shows on the quest.</summary>
    public const int QUEST_HINT = 8;

    public const int MATCH = 10;
    public const int POPUPS = 20;

    /// <summary>Icons earned on a screen, which fly from the edge of its panel and so cross none of its words.</summary>
    public const int FLYING_OVER_SCREENS = 25;
    public const int TUTORIAL = 30;
    public const int AD = 50;
    public const int LOADING = 60;
}
