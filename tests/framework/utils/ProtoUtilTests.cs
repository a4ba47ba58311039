/*
 * Checks how protobuf payloads and attribute maps become objects. Both tests open a stage and
 * register an assembly before they convert anything. One resolves an Any by its type address; the
 * other sends values through ToMapField and ToDictionary, then lets FillInstance write them into
 * the fields of Marked by their attribute keys.
 */
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor.Tests;

public sealed class ProtoUtilTests
{
    /// <summary>
    /// The name after the slash has to include its package, and the prefix before the slash is
    /// required too.
    /// </summary>
    [Theory]
    [InlineData("type.googleapis.com/vesk.protobuf.ProtoQuestData", true)]
    [InlineData("type.googleapis.com/vesk.protobuf.ProtoEmpty", false)]
    [InlineData("type.googleapis.com/ProtoQuestData", false)]
    [InlineData("vesk.protobuf.ProtoQuestData", false)]
    public void A_payload_is_built_only_for_the_full_name_of_a_registered_message(string typeUrl, bool isBuilt)
    {
        using var stage = new TestStage();
        AttributeMapUtil.RegisterAssembly(typeof(QuestData).Assembly);

        Assert.Equal(isBuilt, ProtoUtil.FromAny<IAnyData>(new Any { TypeUrl = typeUrl }) is QuestData);
    }

    [Fact]
    public void Attributes_cross_the_schema_into_the_marked_fields_of_an_instance()
    {
        using var stage = new TestStage();
        AttributeMapUtil.RegisterAssembly(typeof(Marked).Assembly);
        var map = ProtoUtil.ToMapField(new Dictionary<string, object?>
        {
            ["count"] = "12",
            ["share"] = 0.25,
            ["steps"] = new[] { 1, 2 },
            ["price"] = Any.Pack(new ProtoCurrency { Amount = 7 }),
            ["prices"] = new List<Currency> { new(CurrencyType.Currency2, 3) },
            ["date"] = DateTime.MinValue,
        });
        map["names"] = ProtoUtil.ToStructValue(new[] { "a", "b" })!;
        var (attributes, marked) = (ProtoUtil.ToDictionary(map), new Marked());

        AttributeMapUtil.FillInstance(nameof(Marked), marked, attributes);

        // The text "12" becomes an int and the double 0.25 a float, while a string field whose key
        // is absent ends as "" and not null.
        Assert.Equal((12, 0.25f, "", 7, 5m), (marked.Count, marked.Share, marked.Missing, marked.Price!.Amount, marked.Untouched));
        Assert.Equal([1, 2], marked.Steps);
        Assert.Equal(["a", "b"], marked.Names!);
        Assert.Equal(3, Assert.Single(ProtoUtil.AnyList<ProtoCurrency, Currency>(attributes, "prices")!).Amount);
        // A DateTime is left out of the map without an exception.
        Assert.False(map.ContainsKey("date"));
    }

    [QuarrixAttrType(nameof(Marked))]
    public sealed class Marked
    {
        [QuarrixAttrField("count")] public int Count;
        [QuarrixAttrField("share")] public float Share;
        [QuarrixAttrField("missing")] public string? Missing;
        [QuarrixAttrField("steps")] public List<int>? Steps;
        [QuarrixAttrField("names")] public string[]? Names;
        [QuarrixAttrField("price", typeof(ProtoCurrency))] public Currency? Price;
        /// <summary>
        /// Shares the key of Count, yet the 12 does not reach this decimal field and the 5 stays.
        /// </summary>
        [QuarrixAttrField("count")] public decimal Untouched = 5;
    }
}
