namespace Kavelor.Engine;

/// <summary>Marks a component that wants to hear of solid contacts too. Crowds have too many to track them for everyone.</summary>
public interface ICollisionListener;
