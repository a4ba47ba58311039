namespace Kavelor;

/// <summary>Where a guide line to its parent ends.</summary>
public sealed class LineTarget : Component;
