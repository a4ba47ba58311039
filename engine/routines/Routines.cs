namespace Kavelor.Engine;

public static class Routines
{
    /// <summary>Lets a routine run on its own. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task routine)
    {
        var runtime = Runtime.Current;
        try
        {
            await routine;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            runtime.Report(error);
        }
    }

    /// <summary>Awaits someone else's routine on behalf of a node, and never resumes if that node's life ends meanwhile.</summary>
    public static async Task OwnedBy(this Task routine, Node owner)
    {
        var lifetime = owner.Lifetime;
        await routine;
        if (lifetime.IsOver)
            await new TaskCompletionSource().Task;
    }
}
