namespace Kavelor.Engine;

/// <summary>The calls that the engine makes on a <see cref="Component"/>. The recurring ones come first, up to <see cref="Quit"/>.</summary>
internal enum Hook
{
    FixedUpdate,
    Update,
    LateUpdate,
    FocusGained,
    FocusLost,
    Quit,
    Created,
    Enabled,
    Start,
    Disabled,
    Destroyed,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}
