namespace Quarrix.Base;

/// <summary>What the steps of an event action may act on. Its members are the game's.</summary>
public interface IGameContext;
