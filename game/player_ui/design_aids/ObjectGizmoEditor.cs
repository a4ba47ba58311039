namespace Kavelor.Misc;

/// <summary>Marks a node for a level designer. It does nothing in play.</summary>
public sealed class ObjectGizmoEditor : Component;
