namespace Quarrix.Base;

/// <summary>An answer of the backend: its data or, for status 400, its error.</summary>
public sealed class VeskRestResponse<T> where T : class
{
    /// <summary>The HTTP status.</summary>
    public long ResponseCode { get; init; }

    public T? Data { get; init; }
    public VeskRestErrorResponse? Error { get; init; }

    public bool HasError => Error is not null;
    public int ErrorCode => Error?.Code ?? throw new InvalidOperationException("The answer is not an error.");
}
