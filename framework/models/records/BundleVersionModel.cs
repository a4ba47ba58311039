namespace Quarrix.Models;

/// <summary>The packaged text "Version", which the settings screen shows.</summary>
public sealed class BundleVersionModel
{
    public string Version { get; set; } = "";
    public int Bundle { get; set; }
}
