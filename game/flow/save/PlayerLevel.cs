/*
 * Copies one level's record to and from its save message.
 */
using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>A level that the player has entered or unlocked.</summary>
public sealed class PlayerLevel : IProtoModel<ProtoPlayerLevel>
{
    public int LevelId { get; set; }
    public LevelState State { get; set; }

    public string GetId() => LevelId.ToString();

    /// <summary>
    /// The cast takes any number, so an undefined state gets through here and is refused by
    /// SaveCheck.FindDamage.
    /// </summary>
    public void Read(ProtoPlayerLevel message) => (LevelId, State) = (message.LevelId, (LevelState)message.State);

    public ProtoPlayerLevel Write() => new() { LevelId = LevelId, State = (int)State };
}
