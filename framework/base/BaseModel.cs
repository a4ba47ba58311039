namespace Quarrix.Base;

/// <summary>The base of the profile, its records and the catalogues' entries.</summary>
public abstract class BaseModel
{
    public string Id { get; set; } = "";
    public Dictionary<string, object?> Attributes { get; set; } = [];
}
