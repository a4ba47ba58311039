namespace Kavelor.Engine;

/// <summary>How a sprite that is only partly filled is cut off.</summary>
public enum FillMode
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>From the bottom up.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
