namespace Kavelor.Content;

/// <summary>The canvases from back to front.</summary>
public static class SortOrders
{
    public const int HUD = 0;
    public const int MATCH = 10;
    public const int POPUPS = 20;
    public const int TUTORIAL = 30;
    public const int FLYING_ICONS = 40;
    public const int AD = 50;
    public const int LOADING = 60;
}
