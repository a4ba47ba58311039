namespace Kavelor.Engine;

/// <summary>A bound object that its container calls at the start of every physics step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
