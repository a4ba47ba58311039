using System.Runtime.InteropServices;

namespace Kavelor.Engine;

/// <summary>A picture that never changes, painted when it is first drawn.</summary>
public sealed class Sprite
{
    /// <summary>
    /// From this size a painted picture is kept packed. The window needs its pixels once, to put them on the graphics card, and
    /// the large pictures of the screens are painted ahead for screens that may not open for a long time.
    /// </summary>
    private const int PACKED_FROM_PIXELS = 128 * 128;

    private readonly Func<Bitmap>? _paint;
    private readonly Lock _painting = new();
    private Bitmap? _kept;
    private Packed? _packed;

    /// <summary>The pixels last painted or unpacked, for whoever asks again before they are collected.</summary>
    private WeakReference<Bitmap>? _recent;

    public Sprite(string name, int width, int height, Func<Bitmap> paint) : this(name, width, height) => _paint = paint;

    private Sprite(string name, int width, int height) => (Name, Width, Height) = (name, width, height);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels along each edge that keep their shape when the sprite is stretched; 0 stretches it all.</summary>
    public int Border { get; init; }

    public bool IsPainted => _paint is null || _kept is not null || _packed is not null;

    /// <summary>None for a camera's target.</summary>
    public Bitmap? Bitmap
    {
        get
        {
            if (_paint is null)
                return null;
            lock (_painting)
            {
                if (_kept is { } kept)
                    return kept;
                if (_recent is { } recent && recent.TryGetTarget(out var bitmap))
                    return bitmap;
                bitmap = _packed is { } packed ? packed.Unpack() : Paint(_paint);
                _recent = new(bitmap);
                return bitmap;
            }
        }
    }

    /// <summary>A picture of what the camera that has it as its <see cref="Camera.Target"/> sees.</summary>
    public static Sprite CameraTarget(string name, int width, int height) => new(name, width, height);

    private Bitmap Paint(Func<Bitmap> paint)
    {
        var bitmap = paint();
        if (bitmap.Width * bitmap.Height < PACKED_FROM_PIXELS)
            _kept = bitmap;
        else
            _packed = Packed.Of(bitmap);
        return bitmap;
    }

    /// <summary>
    /// Runs of one colour and runs of others, each told by its length: twice it for a run of one colour, once more for the others.
    /// Painted pictures are mostly flat fills and clear margins, so this keeps about an eighth of their bytes.
    /// </summary>
    private sealed record Packed(int Width, int Height, byte[] Runs)
    {
        public static Packed Of(Bitmap bitmap)
        {
            var bytes = bitmap.Rgba;
            var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
            var runs = new List<byte>();
            for (var start = 0; start < pixels.Length;)
            {
                var length = 1;
                while (start + length < pixels.Length && pixels[start + length] == pixels[start])
                    length++;
                var isSame = length > 1;
                if (!isSame)
                {
                    // Up to where two alike begin.
                    while (start + length < pixels.Length && (start + length + 1 == pixels.Length || pixels[start + length + 1] != pixels[start + length]))
                        length++;
                }
                for (var count = 2 * length + (isSame ? 0 : 1); ; count >>= 7)
                {
                    runs.Add((byte)(count < 0x80 ? count : count & 0x7F | 0x80));
                    if (count < 0x80)
                        break;
                }
                runs.AddRange(bytes.AsSpan(4 * start, 4 * (isSame ? 1 : length)));
                start += length;
            }
            return new(bitmap.Width, bitmap.Height, [.. runs]);
        }

        public Bitmap Unpack()
        {
            var rgba = new byte[Width * Height * 4];
            var pixels = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan());
            var (read, write) = (0, 0);
            while (write < pixels.Length)
            {
                var count = 0;
                for (var shift = 0; ; shift += 7)
                {
                    var b = Runs[read++];
                    count |= (b & 0x7F) << shift;
                    if (b < 0x80)
                        break;
                }
                var length = count / 2;
                if (count % 2 == 0)
                {
                    pixels.Slice(write, length).Fill(MemoryMarshal.Read<uint>(Runs.AsSpan(read)));
                    read += 4;
                }
                else
                {
                    Runs.AsSpan(read, 4 * length).CopyTo(rgba.AsSpan(4 * write));
                    read += 4 * length;
                }
                write += length;
            }
            return new(Width, Height, rgba);
        }
    }
}
