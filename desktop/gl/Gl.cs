/*
 * Holds OpenGL functions as raw function pointers, beside the constants that they take. The first
 * use of a field runs all the initialisers from top to bottom: the library is loaded, then Find
 * gets each address from its exports or from the driver's look-up function. If one fails, .NET
 * wraps the exception in a TypeInitializationException and the class stays unusable for the rest
 * of the process. Calls go straight to the driver, so wrong arguments or pointers are not caught
 * here.
 */
using System.Runtime.InteropServices;

namespace Kavelor.Desktop;

/// <summary>The OpenGL calls that rlgl lacks. They are looked up on first use, which must come after the window has opened.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so reading one does not start the
    /// look-up of the functions.
    /// </summary>
    public const int TRIANGLES = 4, CW = 0x900, CCW = 0x901;
    public const int UNSIGNED_BYTE = 0x1401, UNSIGNED_SHORT = 0x1403, UNSIGNED_INT = 0x1405, FLOAT = 0x1406;
    public const int COPY_READ_BUFFER = 0x8F36, COPY_WRITE_BUFFER = 0x8F37;
    public const int ARRAY_BUFFER = 0x8892, ELEMENT_ARRAY_BUFFER = 0x8893, STREAM_DRAW = 0x88E0, STATIC_DRAW = 0x88E4;
    public const int TEXTURE_2D = 0xDE1, MAG_FILTER = 0x2800, MIN_FILTER = 0x2801, WRAP_S = 0x2802, WRAP_T = 0x2803, MAX_LEVEL = 0x813D;
    public const int NEAREST = 0x2600, LINEAR = 0x2601, LINEAR_MIPMAP_NEAREST = 0x2701, LINEAR_MIPMAP_LINEAR = 0x2703;
    public const int CLAMP_TO_EDGE = 0x812F, COMPARE_MODE = 0x884C, COMPARE_REF_TO_TEXTURE = 0x884E;
    public const int RGBA = 0x1908, RGBA8 = 0x8058, DEPTH_COMPONENT = 0x1902, DEPTH16 = 0x81A5, DEPTH24 = 0x81A6;
    public const int FRAMEBUFFER = 0x8D40, READ_FRAMEBUFFER = 0x8CA8, DRAW_FRAMEBUFFER = 0x8CA9, RENDERBUFFER = 0x8D41;
    public const int COLOR_ATTACHMENT = 0x8CE0, DEPTH_ATTACHMENT = 0x8D00, COLOR_BIT = 0x4000, DEPTH_BIT = 0x100;
    public const int RENDERER = 0x1F01, READ_FRAMEBUFFER_BINDING = 0x8CAA;
    public const int LEQUAL = 0x203, GREATER = 0x204;

    /// <summary>
    /// Must stay above the function pointers: their initialisers call Find, which reads it.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// The text belongs to the driver and ends with a zero byte; copy it and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");

    /// <summary>
    /// Takes the target, the size in bytes, the data and the usage. Null data reserves the storage
    /// and leaves its contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    /// <summary>
    /// The nint is a byte offset into the bound index buffer, not an address, which is why
    /// DrawCounter multiplies the first index by sizeof(int).
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    /// <summary>
    /// Bound to the BaseVertex variant: the last array holds a number added to every index of its
    /// range, so ranges can share one index buffer and still point at different vertices. The three
    /// arrays need as many entries as the draw count says, which DrawRanges keeps by adding to its
    /// lists together.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, int*, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, int*, void>)Find("glMultiDrawElementsBaseVertex");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    /// <summary>
    /// Null pixels allocate the level without filling it, as Texture does before anything is
    /// written or drawn.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");

    /// <summary>
    /// Copies from the framebuffer bound for reading into the bound texture, so both must be set
    /// first, as in Texture.Taller.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void> CopyTexSubImage =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void>)Find("glCopyTexSubImage2D");

    public static readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");

    /// <summary>
    /// Takes the two targets, the offset to read at, the offset to write at and the size, all in
    /// bytes. The COPY targets allow a copy without disturbing the vertex and index bindings.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, nint, nint, nint, void> CopyBufferSubData =
        (delegate* unmanaged<int, int, nint, nint, nint, void>)Find("glCopyBufferSubData");

    /// <summary>
    /// Writes as many integers as the asked value has, so the pointer needs room for them;
    /// READ_FRAMEBUFFER_BINDING is one.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetInteger = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The multisample variant also serves plain buffers, since zero samples means ordinary
    /// storage. RenderTarget uses it for both.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    /// <summary>
    /// Fills the caller's memory from the bottom row up; RGBA in bytes takes width * height * 4.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    /// <summary>
    /// Takes two corners of the source, two of the destination, the bits and the filter. Depth can
    /// be copied only with NEAREST, and a multisampled source needs rectangles of equal size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    // Without it, the runtime may look the functions up before there is a context.
    static Gl()
    {
    }

    public static string RendererName => Marshal.PtrToStringUTF8((nint)GetString(RENDERER)) ?? "";

    private static nint Find(string name)
    {
        // The exports come first because on Windows opengl32.dll exports only the OpenGL 1.1
        // functions, and wglGetProcAddress gives zero for exactly those. Newer ones take the
        // second way, which needs a current context.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The driver expects a C string, hence the zero at the end; fixed keeps the bytes in place
        // during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            address = ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        return address != 0 ? address : throw new DisplayException($"the graphics driver lacks {name}; OpenGL 3.3 is needed");
    }
}
