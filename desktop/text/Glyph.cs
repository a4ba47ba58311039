namespace Kavelor.Desktop;

/// <summary>A letter's distance field, where that lies from the pen on the baseline, and how far the pen moves on; all in ems.</summary>
internal sealed record Glyph(Sprite? Field, Rect Area, float Advance);
