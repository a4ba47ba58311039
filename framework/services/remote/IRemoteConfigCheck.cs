namespace Quarrix.Services;

/// <summary>Whether fetched values can be used together. Only the game knows what its content needs, so its wiring gives the check.</summary>
public interface IRemoteConfigCheck
{
    /// <summary>
    /// What is wrong, each fault naming its key; none when the values can be used. <paramref name="valueOf"/> answers the value of a
    /// key as its reader would get it.
    /// </summary>
    IReadOnlyList<string> FindFaults(Func<string, string> valueOf);

    /// <summary>For a game that checks nothing.</summary>
    public static readonly IRemoteConfigCheck None = new Nothing();

    private sealed class Nothing : IRemoteConfigCheck
    {
        public IReadOnlyList<string> FindFaults(Func<string, string> valueOf) => [];
    }
}
