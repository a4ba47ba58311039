using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>One level of an upgradable attribute. In a list of steps, entry k is level k + 1.</summary>
public abstract class UpgradeStep
{
    /// <summary>The attribute's value at this level.</summary>
    public float Value { get; set; }

    /// <summary>The price of reaching this level; none for a free one.</summary>
    public Currency? Cost { get; set; }

    public string GetId() => "";

    protected void Read(float value, ProtoCurrency? cost) => (Value, Cost) = (value, cost is null ? null : Currency.ToCurrency(cost));
}
