namespace Kavelor.Engine;

/// <summary>The texts that the player reads, by term.</summary>
public sealed class Localization(IReadOnlyDictionary<string, string> texts)
{
    public bool Has(string term) => texts.ContainsKey(term);

    /// <summary>An unknown term stands for itself, so that a gap shows instead of a blank.</summary>
    public string Translate(string term) => texts.GetValueOrDefault(term, term);

    /// <summary>Translates a term and fills in each <c>{[NAME]}</c> of its text.</summary>
    public string Translate(string term, IReadOnlyDictionary<string, string> parameters) =>
        parameters.Aggregate(Translate(term), (text, parameter) => text.Replace($"{{[{parameter.Key}]}}", parameter.Value));
}
