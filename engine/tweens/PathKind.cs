namespace Kavelor.Engine;

public enum PathKind
{
    /// <summary>Straight segments.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>Points come in threes: the two control points of a segment, then its end.</summary>
    CubicBezier,
}
