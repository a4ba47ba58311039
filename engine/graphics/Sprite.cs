namespace Kavelor.Engine;

/// <summary>A picture that never changes, painted when it is first drawn.</summary>
public sealed class Sprite
{
    private readonly Lazy<Bitmap>? _bitmap;

    public Sprite(string name, int width, int height, Func<Bitmap> paint) : this(name, width, height) => _bitmap = new(paint);

    private Sprite(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels along each edge that keep their shape when the sprite is stretched; 0 stretches it all.</summary>
    public int Border { get; init; }

    public bool IsPainted => _bitmap is not { IsValueCreated: false };

    /// <summary>None for a camera's target.</summary>
    public Bitmap? Bitmap => _bitmap?.Value;

    /// <summary>A picture of what the camera that has it as its <see cref="Camera.Target"/> sees.</summary>
    public static Sprite CameraTarget(string name, int width, int height) => new(name, width, height);
}
