namespace Quarrix.Models;

/// <summary>The build's version name and number, as the packaged text "Version" holds them.</summary>
public sealed class BundleVersionModel
{
    public const string RESOURCE = "Version";

    public string Version { get; set; } = "";
    public int Bundle { get; set; }
}
