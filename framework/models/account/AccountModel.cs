using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>The player's account with the backend.</summary>
public sealed class AccountModel : BaseModel
{
    public string? InvitationToken { get; set; }
    public PlayerModel? ActivePlayer { get; set; }
    public List<ProtoProvider> Providers { get; set; } = [];
}
