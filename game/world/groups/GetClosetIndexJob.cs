namespace Kavelor;

/// <summary>Finds the indices of the points nearest to a target, nearest first; points at equal distance keep their order.</summary>
public readonly record struct GetClosetIndexJob(int FindCount, Vector3[] Points, Vector3 TargetPoint, int[] Result) : IJob
{
    /// <summary>Runs the job and answers as many indices as were wanted, or as there are points.</summary>
    public static int[] Find(IEnumerable<Node> candidates, Vector3 target, int count)
    {
        Vector3[] points = [.. candidates.Select(node => node.Position)];
        var result = new int[Math.Clamp(count, 0, points.Length)];
        new GetClosetIndexJob(count, points, target, result).Run();
        return result;
    }

    public void Execute()
    {
        var (points, target) = (Points, TargetPoint);
        Enumerable.Range(0, points.Length).OrderBy(i => Vector3.Distance(points[i], target)).Take(FindCount).ToArray().CopyTo(Result, 0);
    }
}
