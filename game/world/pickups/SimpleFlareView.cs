namespace Kavelor.View;

/// <summary>A stand that disappears while its flare burns.</summary>
public sealed class SimpleFlareView : BaseFlareView;
