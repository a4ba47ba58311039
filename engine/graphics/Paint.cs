namespace Kavelor.Engine;

/// <summary>Where a vertex takes its colour from.</summary>
public enum Paint : byte
{
    /// <summary>Its own colour.</summary>
    Fixed,

    /// <summary>Its own colour times the renderer's tint: a shirt, a flag.</summary>
    Tint,

    /// <summary>Its own colour times the renderer's accent: skin, hair.</summary>
    Accent,

    /// <summary>Its own colour, whatever the light: a lamp, a screen.</summary>
    Glow,
}
