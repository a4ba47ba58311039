namespace Kavelor.Engine;

public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop adds its change to the last one's.</summary>
    Incremental,
}
