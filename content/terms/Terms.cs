/*
 * Merges the JSON resources under one prefix into a single dictionary, once, when the type is
 * initialized; a failure in Load therefore surfaces at the first use of Terms.
 */
using System.Text.Json;

namespace Kavelor.Content;

/// <summary>The game's texts by term, gathered from the JSON files of this folder.</summary>
public static class Terms
{
    /// <summary>
    /// Compared case by case, slash included: a resource named otherwise is skipped without an
    /// error.
    /// </summary>
    private const string RESOURCE_PREFIX = "terms/";

    public static IReadOnlyDictionary<string, string> English { get; } = Load();

    private static Dictionary<string, string> Load()
    {
        var assembly = typeof(Terms).Assembly;
        Dictionary<string, string> texts = [];
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.StartsWith(RESOURCE_PREFIX, StringComparison.Ordinal)))
        {
            using var stream = assembly.GetManifestResourceStream(file)!;
            foreach (var (term, text) in JsonSerializer.Deserialize<Dictionary<string, string>>(stream)!)
            {
                // Without this check, the order of the resources would decide which text wins.
                if (!texts.TryAdd(term, text))
                    throw new InvalidDataException($"The term '{term}' of {file} is also in another file.");
            }
        }
        return texts;
    }
}
