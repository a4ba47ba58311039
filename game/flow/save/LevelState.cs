namespace Kavelor;

/// <summary>How a level stands on the saga map. The numbers are in saves.</summary>
public enum LevelState
{
    /// <summary>Being played, or paid for.</summary>
    Current = 0,

    Completed = 1,

    /// <summary>Open to be paid for.</summary>
    UnLocked = 2,

    Locked = 3,
}
