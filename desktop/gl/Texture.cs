namespace Kavelor.Desktop;

/// <summary>A picture, or a map of depths, on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private Texture(int width, int height, int minFilter)
    {
        uint id;
        Gl.GenTextures(1, &id);
        (Id, Width, Height) = (id, width, height);
        Bind();
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.MIN_FILTER, minFilter);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.MAG_FILTER, minFilter == Gl.NEAREST ? Gl.NEAREST : Gl.LINEAR);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.WRAP_S, Gl.CLAMP_TO_EDGE);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.WRAP_T, Gl.CLAMP_TO_EDGE);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public static Texture OfColors(int width, int height, int levels = 1, int minFilter = Gl.LINEAR)
    {
        var texture = new Texture(width, height, minFilter);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.MAX_LEVEL, levels - 1);
        for (var level = 0; level < levels; level++)
            Gl.TexImage(Gl.TEXTURE_2D, level, Gl.RGBA8, width >> level, height >> level, 0, Gl.RGBA, Gl.UNSIGNED_BYTE, null);
        return texture;
    }

    /// <summary>
    /// A texture of more rows, with the levels of this one copied to the same places in its first rows. It may be asked for in the
    /// middle of a picture, so it leaves what is drawn into as it was.
    /// </summary>
    public Texture Taller(int height, int levels, int minFilter)
    {
        var taller = OfColors(Width, height, levels, minFilter);
        int reading;
        uint copying;
        Gl.GetInteger(Gl.READ_FRAMEBUFFER_BINDING, &reading);
        Gl.GenFramebuffers(1, &copying);
        Rlgl.BindFramebuffer(Gl.READ_FRAMEBUFFER, copying);
        for (var level = 0; level < levels; level++)
        {
            Gl.FramebufferTexture(Gl.READ_FRAMEBUFFER, Gl.COLOR_ATTACHMENT, Gl.TEXTURE_2D, Id, level);
            taller.Bind();
            Gl.CopyTexSubImage(Gl.TEXTURE_2D, level, 0, 0, 0, 0, Width >> level, Height >> level);
        }
        Rlgl.BindFramebuffer(Gl.READ_FRAMEBUFFER, (uint)reading);
        Gl.DeleteFramebuffers(1, &copying);
        return taller;
    }

    /// <summary>Sampling it compares a depth with the four nearest and blends the answers.</summary>
    public static Texture OfDepths(int width, int height)
    {
        var texture = new Texture(width, height, Gl.LINEAR);
        Gl.TexParameter(Gl.TEXTURE_2D, Gl.COMPARE_MODE, Gl.COMPARE_REF_TO_TEXTURE);
        Gl.TexImage(Gl.TEXTURE_2D, 0, Gl.DEPTH16, width, height, 0, Gl.DEPTH_COMPONENT, Gl.UNSIGNED_SHORT, null);
        return texture;
    }

    public void Bind() => Rlgl.EnableTexture(Id);

    public void Write(int level, int x, int y, Bitmap pixels)
    {
        Bind();
        fixed (byte* bytes = pixels.Rgba)
            Gl.TexSubImage(Gl.TEXTURE_2D, level, x, y, pixels.Width, pixels.Height, Gl.RGBA, Gl.UNSIGNED_BYTE, bytes);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
