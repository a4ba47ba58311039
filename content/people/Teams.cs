namespace Kavelor.Content;

/// <summary>The clubs that meet in the five levels.</summary>
public static class Teams
{
    /// <summary>
    /// Two for each level, the cooler colour first. Each pair stands out from its level's ground, and each colour from the gold and the
    /// green of the tickets, which the player's characters wear: the Fireflies, once in the gold of the first character's helmet, hid it
    /// among its own followers.
    /// </summary>
    public static readonly IReadOnlyList<Team> All =
    [
        new("Team_Otters", Color.Hex(0x2F7DF6)), new("Team_Foxes", Color.Hex(0xF5383F)),
        new("Team_Dolphins", Color.Hex(0x2A4FE0)), new("Team_Crabs", Color.Hex(0xFF5A1F)),
        new("Team_Scarabs", Color.Hex(0x00B5A5)), new("Team_Scorpions", Color.Hex(0xD81B60)),
        new("Team_Penguins", Color.Hex(0x6A3DE8)), new("Team_Mammoths", Color.Hex(0xFF9500)),
        new("Team_Owls", Color.Hex(0x19C8FF)), new("Team_Fireflies", Color.Hex(0xA6E22E)),
    ];

    public static Team Named(string name) =>
        All.FirstOrDefault(team => team.Name == name) ?? throw new ArgumentException($"There is no team '{name}'.");
}
