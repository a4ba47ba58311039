/*
 * Tells a fetch's outcome; Pending, being zero, also precedes the first.
 */
namespace Kavelor.Engine;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
