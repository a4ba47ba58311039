/*
 * Turns engine hooks into lines in a list that the test hands in and usually shares among several
 * probes, so that the order of calls across nodes can be compared.
 */
namespace Kavelor.Tests.Engine;

/// <summary>Writes down the hooks that it gets.</summary>
internal sealed class Probe(List<string> calls) : Component
{
    /// <summary>
    /// Runs after "created" is noted, so an action that throws still leaves that line.
    /// </summary>
    public Action? Created { get; init; }
    public bool NotesUpdates { get; init; }

    protected override void OnCreated()
    {
        Note("created");
        Created?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnStart() => Note("start");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnFixedUpdate() => NoteUpdate("fixed");
    protected override void OnUpdate() => NoteUpdate("update");
    protected override void OnLateUpdate() => NoteUpdate("late");
    protected override void OnTriggerEnter(Collider other) => Note("enter");
    protected override void OnTriggerExit(Collider other) => Note("exit");

    private void Note(string call) => calls.Add($"{Name} {call}");

    /// <summary>
    /// Update hooks come each frame and are noted on request, without the node's name.
    /// </summary>
    private void NoteUpdate(string call)
    {
        if (NotesUpdates)
            calls.Add(call);
    }
}
