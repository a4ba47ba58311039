namespace Kavelor.Engine;

/// <summary>A piece of pure computation over arrays that its caller owns.</summary>
public interface IJob
{
    void Execute();
}

public static class Jobs
{
    /// <summary>Runs a job to its end. Callers wait for the result at once, so a second thread would only add its hand-over.</summary>
    public static void Run<T>(this T job) where T : IJob => job.Execute();
}
