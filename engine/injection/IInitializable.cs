namespace Kavelor.Engine;

/// <summary>A bound object that its container initialises, in binding order, once the scene is up.</summary>
public interface IInitializable
{
    void Initialize();
}
