using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Sets the states of buildings: opens their sites, or the buildings themselves.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateBuildings))]
public sealed class ActivateMultipleBuildingsAction : InstantAction<ProtoEActionActivateBuildings>
{
    public List<ActivateBuildingAction> Buildings { get; set; } = [];

    protected override void Read(ProtoEActionActivateBuildings message) =>
        Buildings = [.. message.Buildings.Select(entry => new ActivateBuildingAction(entry.Building, entry.State))];

    protected override void Apply(KvlGameGameContext game)
    {
        foreach (var (shortCode, state) in Buildings)
        {
            var building = game.LevelController.GetBuilding(shortCode)
                ?? throw new InvalidOperationException($"An event action names the building '{shortCode}', which this level lacks.");
            building.ChangeState((BuildingState)state);
        }
    }
}
