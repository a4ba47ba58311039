namespace Quarrix.Exceptions;

/// <summary>The configuration demands a newer build than this one.</summary>
public sealed class ForceUpdateException : Exception;
