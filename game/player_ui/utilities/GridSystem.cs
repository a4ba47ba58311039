using Microsoft.Extensions.Logging;

namespace Kavelor;

/// <summary>Hands out random spots, each once. The spots are the children that are switched off when it starts.</summary>
public sealed class GridSystem : Component
{
    public List<GridItem> GridItems { get; } = [];

    /// <summary>None when every cell is taken.</summary>
    public Node? GetRandomFreeGridItem()
    {
        var free = GridItems.FindAll(item => !item.IsOccupied);
        if (free.Count == 0)
            return null;
        var cell = Dice.Pick(free);
        Runtime.Log.LogInformation("GridItem: {Index}", cell.Id);
        cell.IsOccupied = true;
        return cell.Node;
    }

    protected override void OnStart() =>
        GridItems.AddRange(Node.Children.Select((child, index) => new GridItem(index, child)).Where(item => !item.Node.ActiveSelf));
}
