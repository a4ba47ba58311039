namespace Kavelor.Engine;

/// <summary>Pixels as red, green, blue and straight alpha bytes, row by row from the top.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Rgba);
