namespace Kavelor;

/// <summary>One team's variant of an icon.</summary>
public sealed record IconVersion(string TeamName, string LocalizationKey, Sprite IconTexture);
