namespace Quarrix.Base;

/// <summary>Marks a component as a stage of a tutorial.</summary>
public class BaseTutorialStage : Component;
