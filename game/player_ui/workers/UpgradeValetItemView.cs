/*
 * Fills in what the shared worker card leaves open for valets: the "Valet" type name, the valet
 * icons, and passing a new speed or work rate on to the valet state managers of its Kind.
 */
namespace Kavelor.View;

/// <summary>The card of one kind of valet.</summary>
public sealed class UpgradeValetItemView : UpgradeWorkerItemView
{
    public override string GetWorkerType() => "Valet";

    protected override IconData? GetIconData(SupporterStateType supporterStateType) => UpgradeWorkerIcons.GetValetIcon(supporterStateType);

    protected override void UpdateWorkerForSpeed() => WorkerController.GetValetStateManagers(Kind).ForEach(valet => valet.UpdateSpeed());

    protected override void UpdateWorkerForWorkRate() =>
        WorkerController.GetValetStateManagers(Kind).ForEach(valet => valet.UpdateWorkRate());
}
