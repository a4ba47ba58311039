namespace Kavelor.Content;

/// <summary>Sets up the icons that fly to a counter.</summary>
public static class FlyingIcons
{
    private const float ICON_SIZE = 60;

    /// <summary>On a layer of their own they go on counting while the counter is hidden.</summary>
    public static FlyingItem Build(Canvas canvas, CounterWidget counter, CurrencyType type)
    {
        var layer = canvas.Node.Canvas($"Flying{type}", SortOrders.FLYING_ICONS);
        return layer.Node.Add(new FlyingItem
        {
            Parent = layer,
            OverScreens = canvas.Node.Canvas($"Flying{type}OverScreens", SortOrders.FLYING_OVER_SCREENS),
            FirstScreenOrder = SortOrders.MATCH,
            Target = counter.Icon.Node,
            AmountText = counter.Amount,
            CurrencyType = type,
            IconTemplate = () => new Node("Icon")
                .Add(new Image { Sprite = counter.Icon.Sprite, PreserveAspect = true, RaycastTarget = false })
                .Sized(ICON_SIZE, ICON_SIZE).Node,
        });
    }
}
