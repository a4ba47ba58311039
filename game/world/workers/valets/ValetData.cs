namespace Kavelor;

/// <summary>A valet's data.</summary>
public sealed class ValetData : WorkerData
{
    // A level may note these, but the states go by their own constants.
    public float SearchingGroupCheckRateSecond { get; init; }
    public float SupporterCarryForce { get; init; }
    public float SupporterPullForce { get; init; }
    public int SupporterPullDuration { get; init; }
    public float MinDistanceBetweenToSupporter { get; init; }

    public ValetStateType StateType => (ValetStateType)StateNumber;

    /// <summary>The supporters taken by the last search, nearest first.</summary>
    public List<Supporter> FoundedSupporters { get; set; } = [];

    public override void Reset()
    {
        FoundedSupporters.Clear();
        base.Reset();
    }
}
