namespace Kavelor;

public sealed class ValetData : WorkerData
{
    public ValetStateType StateType => (ValetStateType)StateNumber;

    /// <summary>The supporters taken by the last search, nearest first.</summary>
    public List<Supporter> FoundedSupporters { get; set; } = [];

    public override void Reset()
    {
        FoundedSupporters.Clear();
        base.Reset();
    }
}
