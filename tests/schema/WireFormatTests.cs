/*
 * Pins the protobuf messages in both of their forms, with one sample a row: a message name, its
 * JSON and its bytes in hex. The test finds the message type by name in a registry built from the
 * two root descriptors. It then parses the JSON and compares the bytes, and parses the row's own
 * bytes and compares the JSON, so neither direction can hide a mistake in the other.
 */
using System.Text.Json.Nodes;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Vesk.Net.Protobuf;

namespace Kavelor.Tests.Schema;

/// <summary>Saves hold field numbers and content holds field names: changing either breaks files that players already have.</summary>
public sealed class WireFormatTests
{
    /// <summary>
    /// A negative integer is widened to 64 bits and written seven bits to a byte, lowest first:
    /// nine full bytes with the continuation bit set hold 63 bits, and the last 01 holds the sign
    /// bit.
    /// </summary>
    private const string MINUS_ONE = "FF FF FF FF FF FF FF FF FF 01";

    // These two files import all the others.
    private static readonly TypeRegistry Messages =
        TypeRegistry.FromFiles(VeskGameApiReflection.Descriptor, VeskGameApiAdminReflection.Descriptor);

    /// <summary>
    /// A field starts with its number times 8 plus its wire type, so 08 is field 1 as a varint and
    /// 0A is field 1 with a length. In 10 FA 01, field 2 holds 0x7A + 1 * 128 = 250. From field 16
    /// on the tag takes two bytes: 82 01 is 2 + 128 = 130, field 16 with a length. In the JSON,
    /// 64-bit integers are quoted and 32-bit ones are not. Write a row's members without spaces and
    /// in the formatter's order, since the JSON is compared as text.
    /// </summary>
    [Theory]
    // Currencies and rewards
    [InlineData("ProtoCurrency", "{'currencyType':1,'amount':'250'}", "08 01 10 FA 01")]
    [InlineData("ProtoCurrency", "{'amount':'-1'}", $"10 {MINUS_ONE}")]
    [InlineData("ProtoReward", "{'currency':{'currencyType':1,'amount':'100'}}", "0A 04 08 01 10 64")]
    [InlineData("ProtoReward", "{'currency':{}}", "0A 00")]
    [InlineData("ProtoDailyReward", "{'reward':{},'customData':'a'}", "1A 00 22 01 61")]
    [InlineData("ProtoCurrentDailyReward", "{'collectedTime':'1','reward':{},'customData':'a'}", "18 01 22 00 2A 01 61")]
    // Dynamic values: the member that is set is written even at its default.
    [InlineData("StructValue", "{'intValue':0}", "08 00")]
    [InlineData("StructValue", "{'longValue':'1'}", "10 01")]
    [InlineData("StructValue", "{'doubleValue':0}", "19 00 00 00 00 00 00 00 00")]
    [InlineData("StructValue", "{'floatValue':1}", "25 00 00 80 3F")]
    [InlineData("StructValue", "{'strValue':''}", "2A 00")]
    [InlineData("StructValue", "{'boolValue':false}", "30 00")]
    [InlineData("StructValue", "{'intArrValue':{'values':[1,2,3]}}", "3A 05 0A 03 01 02 03")]
    [InlineData("StructValue", "{'strArrValue':{'values':['']}}", "42 02 0A 00")]
    [InlineData("StructValue", "{'floatArrValue':{'values':[1,2]}}", "4A 0A 0A 08 00 00 80 3F 00 00 00 40")]
    [InlineData("StructValue", "{'listValue':{'values':[{}]}}", "52 02 0A 00")]
    // The save file
    [InlineData("ProtoCharacter", "{'currency1':{},'shortId':'1'}", "32 00 60 01")]
    [InlineData("ProtoCharacter", "{'quests':[{}],'actions':[{}],'data':{}}", "82 01 00 8A 01 00 92 01 00")]
    [InlineData("ProtoCharacter", "{'first':true,'lastLoginTime':'1','firstDailySession':true,'activeDays':1}",
        "98 01 01 A0 01 01 A8 01 01 B0 01 01")]
    [InlineData("ProtoPlayerData",
        "{'currentLevel':1,'isFirstRound':true,'activeMetaRound':-1,'selectedCharacter':'Character01','stadiumMaxLevel':2}",
        $"08 01 10 01 18 {MINUS_ONE} 2A 0B 43 68 61 72 61 63 74 65 72 30 31 70 02")]
    [InlineData("ProtoPlayerData", "{'building':[{}],'tribuneIndexFilledSeatCount':{'1':2}}", "42 00 62 04 08 01 10 02")]
    // Content
    [InlineData("ProtoItem", "{'attributes':{'a':{'intValue':1}},'displayName':'b'}", "5A 07 0A 01 61 12 02 08 01 82 01 01 62")]
    [InlineData("ProtoQuest", "{'data':{'@type':'/vesk.protobuf.ProtoQuestData','reqLevel':2}}",
        "4A 23 0A 1D 2F 7665736B 2E 70726F746F627566 2E 50726F746F517565737444617461 12 02 08 02")]
    [InlineData("ProtoEActionCameraFocus", "{'delay':1.5}", "15 00 00 C0 3F")]
    [InlineData("ProtoEActionShowTutorialPointer", "{'delay':1500}", "18 DC 0B")]
    [InlineData("ProtoApi.ConfigListResponse", "{'list':[{'metaValue':'a','type':'CT_GAME'},{}]}", "0A 05 1A 01 61 20 01 0A 00")]
    [InlineData("ProtoKvrApi.LevelListResponse", "{'list':[{'levelId':1,'cost':{}}]}", "0A 04 10 01 5A 00")]
    [InlineData("ProtoKvrApi.TriviaListResponse", "{'list':[{'questions':[{'answers':['a']}]}]}", "0A 05 22 03 22 01 61")]
    // The backend
    [InlineData("ProtoProvider", "{'providerTokeExpirationDate':'1'}", "20 01")]
    [InlineData("PlayerExitGameResponse", "{'gameId':'1','playerId':'2','reason':'XG_KICK'}", "08 01 10 02 18 03")]
    [InlineData("JoinGameRequest", "{'shortCode':'abc'}", "0A 03 61 62 63")]
    [InlineData("GameSessionListResponse", "{'gameSessions':[{},{}]}", "0A 00 0A 00")]
    [InlineData("ProtoFriend", "{'level':1,'requester':true}", "20 01 30 01")]
    [InlineData("AMQPRequest.MaintenanceStart", "{'finishTime':'1','isStop':true}", "08 01 10 01")]
    [InlineData("ProtoApi.ProviderUnlinkRequest", "{'providerType':'PT_APPLE'}", "08 03")]
    [InlineData("ProtoApi.AuthResponse", "{'newPlayer':true,'providers':[{}],'roles':['']}", "20 01 32 00 3A 00")]
    [InlineData("ProtoApi.ProtoCharacterInit", "{'shortId':'1','registeredSince':1,'lastLoginSince':1}", "78 01 80 01 01 88 01 01")]
    // Administration
    [InlineData("ProtoAdmin.ProtoSorting", "{'id':'a','seqNum':2}", "0A 01 61 10 02")]
    [InlineData("ProtoAdmin.ListResponse", "{'entities':[{'config':{}}]}", "12 02 0A 00")]
    [InlineData("ProtoAdmin.GameLogResponse", "{'rows':['x','']}", "0A 01 78 0A 00")]
    [InlineData("ProtoAdmin.ListRequest", "{'pageNumber':-1}", $"10 {MINUS_ONE}")]
    [InlineData("ProtoKvrAdmin", "{}", "")]
    public void A_message_keeps_its_bytes_and_its_json(string name, string singleQuotedJson, string hex)
    {
        // Find gives null for an unknown name, so a message that is renamed or moved fails its
        // rows.
        var type = Messages.Find($"vesk.protobuf.{name}");
        var json = singleQuotedJson.Replace('\'', '"');
        // FromHexString takes no spaces, so the grouping in a row is free; an empty string stands
        // for a message with no fields set.
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));
        var parser = new JsonParser(JsonParser.Settings.Default.WithTypeRegistry(Messages));
        var formatter = new JsonFormatter(JsonFormatter.Settings.Default.WithTypeRegistry(Messages));

        // A field name the message lacks makes the parser throw, and a changed number or wire type
        // gives other bytes.
        Assert.Equal(bytes, parser.Parse(json, type).ToByteArray());
        // The formatter leaves out unknown field numbers, so a renumbered field would be missing
        // here. Going through JsonNode only drops the formatter's spacing.
        Assert.Equal(json, JsonNode.Parse(formatter.Format(type.Parser.ParseFrom(bytes)))!.ToJsonString());
    }
}
