namespace Kavelor.Engine;

/// <summary>Something to draw at a node, for as long as the component is running.</summary>
public abstract class Renderer : Component
{
    /// <summary>The crowd that it is drawn with, which can hide it.</summary>
    public CrowdBatch? Batch { get; internal set; }

    public bool IsVisible => IsRunning && Batch is not { IsRunning: false };

    internal int Slot { get; set; }

    protected override void OnEnabled() => Runtime.Graphics.Add(this);

    protected override void OnDisabled() => Runtime.Graphics.Remove(this);
}
