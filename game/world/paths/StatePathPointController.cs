namespace Kavelor;

/// <summary>A path to a station's waiting group, which the supporter joins at its end unless it is full.</summary>
public sealed class StatePathPointController : PathPointController
{
    [Inject] private readonly SupporterGroupController _supporterGroupController = null!;

    public required SupporterStateType KeyType { get; init; }

    protected override void OnCompletedToPath(PathSettings settings)
    {
        base.OnCompletedToPath(settings);
        if (_supporterGroupController.Get(KeyType) is not { } group || settings.Target is not Supporter supporter)
            return;
        if (group.IsFull)
            supporter.LeaveToStadium();
        else
            group.AddSupporter(supporter);
    }
}
