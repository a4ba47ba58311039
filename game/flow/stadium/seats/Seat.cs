namespace Kavelor;

/// <summary>One place on a tribune.</summary>
public sealed class Seat : Component
{
    public bool IsReserved { get; private set; }
    public bool IsFull => Supporter is not null;
    public Supporter? Supporter { get; private set; }

    public void Reserve() => IsReserved = true;

    public void Fill(Supporter supporter) => Supporter = supporter;

    /// <summary>Whoever sits here goes back to the pool.</summary>
    public void SetEmpty()
    {
        Supporter?.Dispose();
        (Supporter, IsReserved) = (null, false);
    }
}
