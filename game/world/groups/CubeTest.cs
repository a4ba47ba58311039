/*
 * Runs a nearest-points search over the cubes that OnStart gathers below its node. Find resets the
 * tints and stores the indices; ShowResult, called afterwards, paints those cubes red.
 */
namespace Kavelor.Test;

/// <summary>Tries the nearest-points search by hand on the cubes below it.</summary>
public sealed class CubeTest : Component
{
    private int[] _result = [];

    public required Node Target { get; init; }
    public required int FindCount { get; init; }

    public List<MeshRenderer> Cubes { get; private set; } = [];

    public void Find()
    {
        Clear();
        _result = GetClosetIndices();
    }

    public int[] GetClosetIndices() => GetClosetIndexJob.Find(Cubes.Select(cube => cube.Node), Target.Position, FindCount);

    public void Clear()
    {
        // A -1 marks an empty slot, which ShowResult skips, so showing straight after a Clear
        // paints nothing.
        _result = [.. Enumerable.Repeat(-1, FindCount)];
        foreach (var cube in Cubes)
            cube.Tint = Color.White;
    }

    public void ShowResult()
    {
        foreach (var index in _result.Where(index => index >= 0))
            Cubes[index].Tint = Color.Red;
    }

    protected override void OnStart() => Cubes = Node.GetAllInChildren<MeshRenderer>();
}
