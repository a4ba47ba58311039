namespace Quarrix.Base;

/// <summary>An entry of a catalogue, looked up by its short code.</summary>
public abstract class BaseFixedModel : BaseModel
{
    public string ShortCode { get; set; } = "";
}
