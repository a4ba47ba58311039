namespace Kavelor.Desktop;

/// <summary>The stages of drawing one frame, in their order; a renderer can tell when each ends, for measuring.</summary>
public enum DrawStage
{
    /// <summary>The screens' rectangles and texts gathered from the interface.</summary>
    Screens,

    /// <summary>Models and pictures that the frame newly needs, and the scenery brought up to date.</summary>
    Art,

    /// <summary>The moving meshes and figures gathered, and the sun's shadow map drawn.</summary>
    Shadows,

    /// <summary>The signs, rings, lines, bubbles and sparks that the camera sees, gathered and sorted.</summary>
    GatheringFlats,

    Ground,
    Figures,
    Meshes,

    /// <summary>Figures hidden behind something, as silhouettes.</summary>
    ShowingThrough,

    /// <summary>The signs, rings, lines, bubbles and sparks among the meshes.</summary>
    Flats,

    /// <summary>The picture brought to the window with smooth edges, and what shows through everything.</summary>
    OnTop,

    /// <summary>The screens over the world, with their texts.</summary>
    Hud,
}
