using Google.Protobuf.WellKnownTypes;

namespace Quarrix.Models;

/// <summary>One step of an event action.</summary>
public abstract class BaseAction : IAnyData
{
    public abstract Task Execute(IGameContext gameContext);

    public abstract void Read(Any any);

    public abstract Any Write();
}
