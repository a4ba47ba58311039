using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>What is saved of a valet or cleaner, with its upgrade levels counted from 1.</summary>
public sealed class PlayerWorker : IProtoModel<ProtoPlayerWorker>
{
    public string ShortCode { get; set; } = "";

    /// <summary>0 hidden, 1 for hire, 2 hired.</summary>
    public int State { get; set; }

    public int SpeedLevel { get; set; } = 1;
    public int WorkerRateLevel { get; set; } = 1;

    /// <summary>The stations that it serves. Workers of one kind share their upgrades.</summary>
    public SupporterStateType SupporterState { get; set; }

    /// <summary>This is the record of its kind whose levels the upgrade screen raises.</summary>
    public bool IsUpgraded { get; set; }

    public bool IsHired => State > 1;

    public string GetId() => ShortCode;

    public void Read(ProtoPlayerWorker message)
    {
        ShortCode = message.ShortCode;
        State = message.State;
        SpeedLevel = message.SpeedLevel;
        WorkerRateLevel = message.WorkerRateLevel;
        SupporterState = (SupporterStateType)message.SupporterState;
        IsUpgraded = message.IsUpgraded == 1;
    }

    public ProtoPlayerWorker Write() => new()
    {
        ShortCode = ShortCode,
        State = State,
        SpeedLevel = SpeedLevel,
        WorkerRateLevel = WorkerRateLevel,
        SupporterState = (int)SupporterState,
        IsUpgraded = IsUpgraded ? 1 : 0,
    };
}
