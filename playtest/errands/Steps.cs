namespace Kavelor.Playtest;

/// <summary>Helps to put the steps of an errand together.</summary>
public static class Steps
{
    public static IEnumerable<Vector2> Until(this IEnumerable<Vector2> steps, Func<bool> isDone) => steps.TakeWhile(_ => !isDone());

    /// <summary>One frame in which something is done, such as starting a tap.</summary>
    public static IEnumerable<Vector2> Once(Action action)
    {
        action();
        yield return Vector2.Zero;
    }
}
