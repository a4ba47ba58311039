using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>One stadium of the saga map.</summary>
public sealed class LevelModel : BaseFixedModel, IProtoModel<ProtoLevel>
{
    /// <summary>Counted from 1.</summary>
    public int LevelId { get; set; }

    /// <summary>The tickets on the starting pile of a new game.</summary>
    public Currency StartingResource { get; set; } = new();

    public bool IsActive { get; set; }
    public int FirstRoundSupporterCount { get; set; }
    public int SecondRoundSupporterCount { get; set; }
    public int NumOfSupportersOnBus { get; set; }

    /// <summary>Both the term of the team's name and the name of its colour.</summary>
    public string TeamNameA { get; set; } = "";

    public string TeamNameB { get; set; } = "";

    /// <summary>The names of the supporter skins.</summary>
    public List<string> Supporters { get; set; } = [];

    /// <summary>The price of opening it on the saga map.</summary>
    public Currency Cost { get; set; } = new();

    /// <summary>Hexadecimal digits without "#".</summary>
    public string MapFrameColor { get; set; } = "";

    public string GetId() => ShortCode;

    public void Read(ProtoLevel message)
    {
        ShortCode = message.ShortCode;
        LevelId = message.LevelId;
        StartingResource = Currency.Required(message.StartingResource, $"The starting resource of {ShortCode}");
        IsActive = message.IsActive;
        FirstRoundSupporterCount = message.FirstRoundSupporterCount;
        SecondRoundSupporterCount = message.SecondRoundSupporterCount;
        NumOfSupportersOnBus = message.NumOfSupportersOnBus;
        TeamNameA = message.TeamNameA;
        TeamNameB = message.TeamNameB;
        Supporters = [.. message.Supporters];
        Cost = Currency.Required(message.Cost, $"The cost of {ShortCode}");
        MapFrameColor = message.MapFrameColor;
    }

    /// <summary>Empty: content is never written back.</summary>
    public ProtoLevel Write() => new();
}
