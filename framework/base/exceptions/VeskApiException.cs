/*
 * Carries a refused backend request as a code and message, or as a message with its cause.
 */
namespace Quarrix.Exceptions;

/// <summary>The backend has forbidden a request.</summary>
public sealed class VeskApiException : Exception
{
    public VeskApiException() { }

    public VeskApiException(int code, string message) : base($"code[{code}] message[{message}]") => Code = code;

    /// <summary>
    /// Code stays 0 here.
    /// </summary>
    public VeskApiException(string message, Exception inner) : base($"message[{message}]", inner) { }

    public int Code { get; }
}
