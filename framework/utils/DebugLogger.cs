/*
 * Turns trace calls into entries of the runtime's log. The public methods differ in level and in
 * how they shape the message, and those that write end in Write. A call compiled without the
 * symbol vanishes together with its arguments, so nothing the program relies on may be done inside
 * them.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Quarrix.Utils;

/// <summary>A developer's trace. Its calls exist only in builds that define ENABLE_LOG, which the shipped game does not.</summary>
public static class DebugLogger
{
    public const string CONDITIONAL_NAME = "ENABLE_LOG";

    [Conditional(CONDITIONAL_NAME)]
    public static void Log(object? message, object? caller = null) => Write(LogLevel.Information, message, caller);

    [Conditional(CONDITIONAL_NAME)]
    public static void LogWarning(object? message, object? caller = null) => Write(LogLevel.Warning, message, caller);

    [Conditional(CONDITIONAL_NAME)]
    public static void LogError(object? message, object? caller = null) => Write(LogLevel.Error, message, caller);

    [Conditional(CONDITIONAL_NAME)]
    public static void LogIntList(string message, IEnumerable<int> items, object? caller = null) => WriteList(message, items, caller);

    [Conditional(CONDITIONAL_NAME)]
    public static void LogVector3List(string message, IEnumerable<Vector3> items, object? caller = null) => WriteList(message, items, caller);

    /// <summary>Silences a line without deleting it.</summary>
    [Conditional(CONDITIONAL_NAME)]
    public static void LogDeadwood(object? message, object? caller = null) { }

    /// <summary>
    /// Joins the items into one entry, so "Ids" with 1 and 2 reads Ids[1, 2].
    /// </summary>
    private static void WriteList<T>(string message, IEnumerable<T> items, object? caller) =>
        Write(LogLevel.Information, $"{message}[{string.Join(", ", items)}]", caller);

    /// <summary>
    /// The caller gives only its type name, or "Log" when null, and an exception only its message,
    /// without the stack trace.
    /// </summary>
    private static void Write(LogLevel level, object? message, object? caller) =>
        Runtime.Current.Log.Log(level, "|{Caller}| {Message}", caller?.GetType().Name ?? "Log", (message as Exception)?.Message ?? message);
}
