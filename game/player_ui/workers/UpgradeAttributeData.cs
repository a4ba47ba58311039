namespace Kavelor.View;

/// <summary>What one row of a worker's card shows and sells.</summary>
public sealed class UpgradeAttributeData
{
    /// <summary>The name of the kind of worker.</summary>
    public string ShortCode { get; set; } = "";

    /// <summary>The name of the attribute.</summary>
    public string PreTextMessage { get; set; } = "";

    public int Level { get; set; }

    /// <summary>The price of the next level; none for a free one.</summary>
    public Currency? Cost { get; set; }

    /// <summary>Performs the upgrade once it is paid for.</summary>
    public Action? OnUpgradeCompleted { get; set; }

    public bool IsReachedMaxLevel { get; set; }

    /// <summary>At least one worker of the kind is hired.</summary>
    public bool IsOwned { get; set; }
}
