namespace Kavelor;

/// <summary>An icon and its term, which may differ from team to team.</summary>
public sealed class IconData
{
    public string ShortCode { get; init; } = "";
    public string DefaultLocalizationKey { get; init; } = "";
    public required Sprite DefaultTexture { get; init; }
    public IReadOnlyList<IconVersion> Versions { get; init; } = [];

    /// <summary>Tints the icon where it stands in the world.</summary>
    public Material? Material { get; init; }

    public Sprite GetTexture(string? teamName) => VersionOf(teamName)?.IconTexture ?? DefaultTexture;

    public string GetLocalizationKey(string? teamName) => VersionOf(teamName)?.LocalizationKey ?? DefaultLocalizationKey;

    private IconVersion? VersionOf(string? teamName) => Versions.FirstOrDefault(version => version.TeamName == teamName);
}
