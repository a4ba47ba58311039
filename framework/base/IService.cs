namespace Quarrix.Base;

/// <summary>Something that the bootstrap starts once, in the order of its sequence number.</summary>
public interface IService : IDisposable
{
    int SeqNum();

    /// <summary>Whether the game reports this service's start as an analytics step.</summary>
    bool Logable();

    Task Init();
}
