/*
 * Tracks a script's progress; a new record starts at InProgress, the zero value.
 */
namespace Quarrix.Models;

public enum EventActionState
{
    InProgress,
    Completed,
}
