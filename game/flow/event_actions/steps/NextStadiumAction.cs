/*
 * Adds a save record for the level after the current one and saves the player, leaving
 * CurrentLevel as it is.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Unlocks the next level on the saga map.</summary>
[QuarrixAttrType(typeof(ProtoEActionNextStadium))]
public sealed class NextStadiumAction : InstantAction<ProtoEActionNextStadium>
{
    protected override void Apply(KvlGameGameContext game)
    {
        var data = game.PlayerModel.GetData<PlayerData>()!;
        // An existing record keeps its state. At level 3, only a missing record 4 is added.
        if (data.GetLevel(data.CurrentLevel + 1) is null)
            data.AddLevel(new PlayerLevel { LevelId = data.CurrentLevel + 1, State = LevelState.UnLocked });
        game.PlayerService.Save(game.PlayerModel);
    }
}
