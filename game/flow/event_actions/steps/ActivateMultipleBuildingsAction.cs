/*
 * Carries a list of building codes and state numbers from the catalogue message to the level's
 * buildings. The base class stores what ReadEntries returns, then hands the entries one by one to
 * Activate, which finds each building through LevelController.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Sets the states of buildings: opens their sites, or the buildings themselves.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateBuildings))]
public sealed class ActivateMultipleBuildingsAction : ActivateMultipleAction<ProtoEActionActivateBuildings, ActivateBuildingAction>
{
    public List<ActivateBuildingAction> Buildings => Entries;

    protected override IEnumerable<ActivateBuildingAction> ReadEntries(ProtoEActionActivateBuildings message) =>
        message.Buildings.Select(entry => new ActivateBuildingAction(entry.Building, entry.State));

    protected override void Activate(KvlGameGameContext game, ActivateBuildingAction entry)
    {
        // Throwing here also ends the base class's loop, so later entries are not reached.
        var building = game.LevelController.GetBuilding(entry.Building)
            ?? throw new InvalidOperationException($"An event action names the building '{entry.Building}', which this level lacks.");
        building.ChangeState((BuildingState)entry.State);
    }
}
