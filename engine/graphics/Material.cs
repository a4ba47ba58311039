namespace Kavelor.Engine;

/// <summary>A colour that many renderers share, such as a team's: changing it repaints them all.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
}
