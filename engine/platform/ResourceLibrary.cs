using System.Reflection;

namespace Kavelor.Engine;

/// <summary>The texts and pictures packaged with the game. A name is only ever a key, so it cannot lead to a file on the disk.</summary>
public sealed class ResourceLibrary
{
    private static readonly string[] TextExtensions = [".json", ".txt"];

    public Func<string, string?> Texts { get; init; } = _ => null;
    public Func<string, Sprite?> Sprites { get; init; } = _ => null;

    /// <summary>Texts embedded in an assembly under their paths, to be asked for without the extension: "Data/V1/Item".</summary>
    public static Func<string, string?> EmbeddedIn(Assembly assembly) => name =>
    {
        var found = Array.Find(
            assembly.GetManifestResourceNames(), resource => TextExtensions.Any(extension => IsNamed(resource, name + extension)));
        if (found is null)
            return null;
        using var reader = new StreamReader(assembly.GetManifestResourceStream(found)!);
        return reader.ReadToEnd();
    };

    public string? LoadText(string name) => Texts(name);

    public Sprite? LoadSprite(string name) => Sprites(name);

    // A build on Windows names embedded files with backslashes.
    private static bool IsNamed(string resource, string path) => resource.Replace('\\', '/') == path;
}
