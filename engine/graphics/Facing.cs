namespace Kavelor.Engine;

/// <summary>How something flat stands in the world.</summary>
public enum Facing
{
    /// <summary>Parallel to the screen, whatever its node's rotation.</summary>
    Camera,

    /// <summary>In its node's XZ plane, with its top toward the node's forward axis.</summary>
    Ground,

    /// <summary>In its node's XY plane, read by someone looking along the node's forward axis.</summary>
    Upright,
}
