/*
 * Reads resources of this assembly whole into memory, as bytes or as UTF-8 text; an unknown name
 * throws.
 */
using System.Text;

namespace Kavelor.Desktop;

/// <summary>The files built into the program: fonts and shaders.</summary>
internal static class Embedded
{
    public static byte[] Bytes(string name)
    {
        using var stream = typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        // A plain Read may stop short; this fills the array or throws.
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string Text(string name) => Encoding.UTF8.GetString(Bytes(name));
}
