using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>An item of the catalogue. What it stands for is told by its payloads, which are the game's.</summary>
public sealed class ItemModel : BaseFixedModel, IProtoModel<ProtoItem>
{
    public string Parent { get; set; } = "";
    public string Type { get; set; } = "";
    public List<string> Tags { get; set; } = [];

    /// <summary>The owned quantity at which adding more stops.</summary>
    public int MaxQuantity { get; set; }

    /// <summary>Seconds that an owned item lasts; 0 or less never expires.</summary>
    public int LifeTime { get; set; }

    public int Rarity { get; set; }
    public int SeqNum { get; set; }
    public IAnyData? Data { get; set; }
    public List<ItemLevelData> LevelData { get; set; } = [];

    public string GetId() => ShortCode;

    public void Read(ProtoItem message)
    {
        Id = message.Id;
        Rarity = message.Rarity;
        SeqNum = message.SeqNum;
        Tags = [.. message.Tags];
        Parent = message.Parent;
        Type = message.Type;
        MaxQuantity = message.MaxQuantity;
        LifeTime = message.LifeTime;
        ShortCode = message.ShortCode;
        if (message.Data is not null)
            Data = ProtoUtil.FromAny<IAnyData>(message.Data);
        LevelData = [.. message.LevelData.Select(level => new ItemLevelData(level))];
    }

    /// <summary>Empty: content is never written back.</summary>
    public ProtoItem Write() => new();

    public T? GetData<T>() where T : class, IAnyData => (T?)Data;

    public T? GetLevelData<T>(int level) where T : class, IAnyData
    {
        foreach (var entry in LevelData)
        {
            if (entry.Level == level)
                return (T?)entry.Data;
        }
        return null;
    }
}
