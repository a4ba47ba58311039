namespace Quarrix.Base;

/// <summary>The body with which the backend refuses a request.</summary>
public sealed class VeskRestErrorResponse
{
    public int Code { get; set; }
    public string Message { get; set; } = "";
}
