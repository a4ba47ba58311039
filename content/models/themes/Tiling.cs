namespace Kavelor.Content;

/// <summary>How an area is paved. Every other row of a staggered tiling is shifted by half a tile, like brickwork.</summary>
public readonly record struct Tiling(Vector2 Size, bool IsStaggered = false);
