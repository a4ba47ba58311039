/*
 * Owns a framebuffer and what is attached to it: a texture that can be sampled later,
 * renderbuffers that cannot, or both. The factory methods choose the attachments, and the
 * constructor leaves the new framebuffer bound because the steps after it work on whatever is
 * bound. Making a target therefore changes where drawing goes, so call Bind or BindWindow before
 * drawing on. Dispose frees the texture too, so it must not be used after its target.
 */
namespace Kavelor.Desktop;

/// <summary>Somewhere to draw other than the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _id = Rlgl.LoadFramebuffer();
    private readonly List<uint> _buffers = [];

    private RenderTarget(int width, int height, Texture? texture, int attachment)
    {
        (Width, Height, Texture) = (width, height, texture);
        Rlgl.BindFramebuffer(Gl.FRAMEBUFFER, _id);
        if (texture is not null)
            Gl.FramebufferTexture(Gl.FRAMEBUFFER, attachment, Gl.TEXTURE_2D, texture.Id, 0);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What was drawn; a multisampled target has none and must be copied to be read.</summary>
    public Texture? Texture { get; }

    public static RenderTarget OfColors(int width, int height, int filter = Gl.LINEAR) =>
        new RenderTarget(width, height, Texture.OfColors(width, height, 1, filter), Gl.COLOR_ATTACHMENT)
            .WithBuffer(Gl.DEPTH_ATTACHMENT, Gl.DEPTH24, 0);

    public static RenderTarget Multisampled(int width, int height, int samples) =>
        new RenderTarget(width, height, null, 0)
            .WithBuffer(Gl.COLOR_ATTACHMENT, Gl.RGBA8, samples)
            .WithBuffer(Gl.DEPTH_ATTACHMENT, Gl.DEPTH24, samples);

    public static RenderTarget OfDepths(int width, int height)
    {
        var target = new RenderTarget(width, height, Texture.OfDepths(width, height), Gl.DEPTH_ATTACHMENT);
        // There are no colours here, and OpenGL 3.3 calls a framebuffer incomplete while it names
        // a missing colour attachment to draw to or read from. The setting belongs to the
        // framebuffer that the constructor has just bound.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public static void BindWindow(int width, int height)
    {
        Rlgl.BindFramebuffer(Gl.FRAMEBUFFER, 0);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Clears the colours and depths of whatever is bound.</summary>
    public static void Clear(Color color)
    {
        var bytes = Rgba.From(color);
        Rlgl.ClearColor(bytes.R, bytes.G, bytes.B, bytes.A);
        // Clearing obeys the depth mask, so old depths would stay if it were off. It is left on.
        Rlgl.EnableDepthMask();
        Gl.Clear(Gl.COLOR_BIT | Gl.DEPTH_BIT);
    }

    public void Bind()
    {
        Rlgl.BindFramebuffer(Gl.FRAMEBUFFER, _id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies colours or depths to a target of the same size or, without one, to the window.</summary>
    public void CopyTo(RenderTarget? other, int bits)
    {
        // Splits the binding and leaves it so: reading from this target, drawing to the other,
        // with the viewport unchanged.
        Rlgl.BindFramebuffer(Gl.READ_FRAMEBUFFER, _id);
        Rlgl.BindFramebuffer(Gl.DRAW_FRAMEBUFFER, other?._id ?? 0);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, bits, Gl.NEAREST);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        for (var i = 0; i < _buffers.Count; i++)
        {
            id = _buffers[i];
            Gl.DeleteRenderbuffers(1, &id);
        }
        Texture?.Dispose();
    }

    /// <summary>
    /// Attaches to the bound framebuffer and not to _id, so it works only straight after the
    /// constructor.
    /// </summary>
    private RenderTarget WithBuffer(int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.RENDERBUFFER, buffer);
        Gl.RenderbufferStorage(Gl.RENDERBUFFER, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.FRAMEBUFFER, attachment, Gl.RENDERBUFFER, buffer);
        _buffers.Add(buffer);
        return this;
    }
}
