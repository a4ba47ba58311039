namespace Quarrix.Models;

/// <summary>A tutorial step that takes time.</summary>
public abstract class TutorialAttr
{
    public abstract Task Run();
}
