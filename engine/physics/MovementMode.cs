namespace Kavelor.Engine;

public enum MovementMode
{
    /// <summary>Stands still, in the air too.</summary>
    None,
    Walking,
    Falling,
    Swimming,
}
