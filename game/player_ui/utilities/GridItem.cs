namespace Kavelor;

/// <summary>One cell of a <see cref="GridSystem"/>; its id is its index among the grid's children.</summary>
public sealed class GridItem(int id, Node node)
{
    public int Id => id;
    public Node Node => node;
    public bool IsOccupied { get; set; }
}
