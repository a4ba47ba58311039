namespace Kavelor.Desktop;

/// <summary>Where a text goes and how large it may be. <paramref name="Alignment"/> runs from (0, 0) at the lower left to (1, 1).</summary>
internal readonly record struct TextBox(Rect Area, float FontSize, Vector2 Alignment, bool IsBold, bool Wraps);
