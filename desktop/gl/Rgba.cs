namespace Kavelor.Desktop;

/// <summary>A colour in four bytes, as the graphics card takes it.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba From(Color color)
    {
        var v = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new((byte)v.X, (byte)v.Y, (byte)v.Z, (byte)v.W);
    }

    public static Rgba Premultiplied(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        return From(new(color.R * alpha, color.G * alpha, color.B * alpha, alpha));
    }
}
