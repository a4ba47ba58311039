namespace Kavelor.View;

/// <summary>The nodes that every flare stand has: its spot, its cooldown bar, and what shows that it is ready.</summary>
public sealed record FlareStandParts(
    ViewProgressBar ViewProgressBar, RadialProgressBarView RadialProgressBarView, Node Model, Node Fx, Wiggle Wiggle);
