namespace Kavelor.Content;

/// <summary>A club; its name is a term.</summary>
public sealed record Team(string Name, Color Color);
