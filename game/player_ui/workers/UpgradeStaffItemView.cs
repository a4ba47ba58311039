/*
 * Fills in what the shared worker card leaves open for cleaners: the "Staff" type name, the staff
 * icons, and passing a new speed or work rate on to the staff state managers of its Kind.
 */
namespace Kavelor.View;

/// <summary>The card of one kind of cleaner.</summary>
public sealed class UpgradeStaffItemView : UpgradeWorkerItemView
{
    public override string GetWorkerType() => "Staff";

    protected override IconData? GetIconData(SupporterStateType supporterStateType) => UpgradeWorkerIcons.GetStaffIcon(supporterStateType);

    protected override void UpdateWorkerForSpeed() => WorkerController.GetStaffStateManagers(Kind).ForEach(staff => staff.UpdateSpeed());

    protected override void UpdateWorkerForWorkRate() =>
        WorkerController.GetStaffStateManagers(Kind).ForEach(staff => staff.UpdateWorkRate());
}
