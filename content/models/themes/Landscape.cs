namespace Kavelor.Content;

/// <summary>Decides the shapes of a theme: its trees, houses, roofs and centrepiece.</summary>
public enum Landscape
{
    Town,
    Seaside,
    Desert,
    Alpine,
    City,
}
