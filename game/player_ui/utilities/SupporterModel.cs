namespace Kavelor;

/// <summary>A supporter reduced to numbers.</summary>
public sealed class SupporterModel
{
    public int State { get; set; }
    public float Occupied { get; set; }
}
