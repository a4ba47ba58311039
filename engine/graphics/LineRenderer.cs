namespace Kavelor.Engine;

/// <summary>A flat, level band from one world point to another, along which a picture repeats and flows.</summary>
public sealed class LineRenderer : FlatRenderer
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }
    public float Width { get; init; } = 0.5f;

    /// <summary>Its top points toward <see cref="To"/>.</summary>
    public required Sprite Sprite { get; init; }

    /// <summary>World units from one picture to the next.</summary>
    public float Spacing { get; init; } = 0.8f;

    /// <summary>World units per second.</summary>
    public float FlowSpeed { get; init; } = 2;
}
