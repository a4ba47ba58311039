using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Kavelor.Content;

/// <summary>Hands out one mesh for equal requests, so that copies of a model are built once and drawn together.</summary>
internal static class ModelCache
{
    // Meshes never change, so games that run side by side may share them.
    private static readonly ConcurrentDictionary<(string Name, Theme? Theme, object? Variant), Mesh> Meshes = new();

    public static Mesh Get(Theme? theme, Action<MeshBuilder> model, object? variant = null, [CallerMemberName] string name = "") =>
        Meshes.GetOrAdd((name, theme, variant), _ => MeshBuilder.Model($"{theme?.Name}{name}", model));
}
