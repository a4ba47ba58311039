using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>A script of the catalogue: steps that run one after another when a signal arrives.</summary>
public sealed class EventActionModel : BaseFixedModel, IProtoModel<ProtoEventAction>
{
    /// <summary>The name of the signal that starts it.</summary>
    public string EventType { get; set; } = "";

    public bool Savable { get; set; }
    public bool Repeatable { get; set; }

    /// <summary>The condition that the signal must meet, if any.</summary>
    public IAnyData? Data { get; set; }

    public List<BaseAction> Actions { get; set; } = [];

    public string GetId() => ShortCode;

    public void Read(ProtoEventAction message)
    {
        ShortCode = message.ShortCode;
        EventType = message.EventType;
        Savable = message.Savable;
        Repeatable = message.Repeatable;
        if (message.Data is not null)
            Data = ProtoUtil.FromAny<IAnyData>(message.Data);

        // Steps that this build has no class for are left out, so that newer content still runs.
        Actions = [.. message.Actions.Select(ProtoUtil.FromAny<BaseAction>).OfType<BaseAction>()];
    }

    /// <summary>Empty: content is never written back.</summary>
    public ProtoEventAction Write() => new();

    public T? GetData<T>() where T : class, IAnyData => (T?)Data;

    /// <summary>The first step of exactly this class; a subclass does not match.</summary>
    public T? GetAction<T>() where T : BaseAction => (T?)Actions.Find(action => action.GetType() == typeof(T));
}
