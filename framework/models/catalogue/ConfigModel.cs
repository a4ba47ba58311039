/*
 * Keeps a configuration value as text and converts it anew on each call of a typed getter, so a
 * malformed value fails where it is used and not in Read.
 */
using System.Globalization;
using Vesk.Net.Protobuf;

namespace Quarrix.Models;

/// <summary>One configuration entry. Its typed values read the same under every locale.</summary>
public sealed class ConfigModel : BaseFixedModel, IProtoModel<ProtoConfig>
{
    public string? MetaValue { get; set; }

    public string GetId() => ShortCode;

    public void Read(ProtoConfig message) => (ShortCode, MetaValue) = (message.ShortCode, message.MetaValue);

    public ProtoConfig Write() => new() { ShortCode = ShortCode, MetaValue = MetaValue ?? "" };

    public string? StringValue() => MetaValue;

    /// <summary>
    /// "1.5" gives 1.5 even where the locale writes a decimal comma. A null value gives 0, and text
    /// that is no number throws.
    /// </summary>
    public double DoubleValue() => Convert.ToDouble(MetaValue, CultureInfo.InvariantCulture);

    public int IntValue() => Convert.ToInt32(MetaValue, CultureInfo.InvariantCulture);

    public long LongValue() => Convert.ToInt64(MetaValue, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes "true" or "false" in any letter case; "1" throws a FormatException.
    /// </summary>
    public bool BoolValue() => Convert.ToBoolean(MetaValue, CultureInfo.InvariantCulture);

    public T ObjectValue<T>() => JsonHelper.DeserializeObject<T>(MetaValue ?? "");

    public List<T> ListValue<T>() => JsonHelper.DeSerializeSimpleList<T>(MetaValue ?? "");
}
