using Google.Protobuf;

namespace Kavelor.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly ServiceStage _run = new();

    private KvrQuestService Quests => _run.Services.GetService<KvrQuestService>();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Payloads_rewards_and_steps_are_read_and_unknown_ones_left_out()
    {
        _run.Resources["Data/V1/Item"] = """
            {'list':[{'shortCode':'Valet01','type':'Valet','data':{'@':'ProtoItemWorkerData','supporterType':288,'cost':{'currencyType':1,'amount':4}},
              'levelData':[{'level':2},{'level':1,'data':{'@':'ProtoItemLevelDataWorkerValet','takeCount':3,
                'speed':[{'value':2.5},{'value':3,'cost':{'amount':40}}]}}]}]}
            """;
        _run.Resources["Data/V1/Quest"] = "{'list':[{'shortCode':'Q','rewards':[{'currency':{'amount':5}},{},{'item':{'shortCode':'I'}}]}]}";
        _run.Resources["Data/V1/EventActions"] = """
            {'list':[{'shortCode':'E','actions':[{'@':'ProtoEActionNextStadium'},{'@':'ProtoEmpty'},{'@':'ProtoEActionActivateRating'}]}]}
            """;
        var services = _run.Start().Services;

        var valet = Assert.Single(services.ItemService.GetAllByType("Valet"));
        var steps = valet.GetLevelData<ValetLevelData>(1)!;
        Assert.Equal((SupporterStateType.BEER_TABLE, 3), (valet.GetData<ItemWorkerData>()!.SupporterStateType, steps.TakeCount));
        Assert.Equal([(2.5f, null), (3, 40)], steps.Speed.Select(step => (step.Value, step.Cost?.Amount)));
        Assert.Null(valet.GetLevelData<ValetLevelData>(2));
        Assert.Null(services.ItemService.GetByShortCode("valet01"));
        Assert.Equal([RewardType.Currency, RewardType.Item], services.QuestService.GetAll()[0].Rewards.Select(reward => reward.RewardType));
        Assert.Equal(
            [typeof(NextStadiumAction), typeof(ActivateRatingAction)],
            services.EventActionService.GetByShortCode("E")!.Actions.Select(step => step.GetType()));
    }

    [Theory]
    [InlineData("Item", "{'list':[{'shortCod':'A'}]}", "\"Item\" cannot be read: Unknown field: shortCod")]
    [InlineData("Item", "{'list':[{'levelData':[{'data':{'@':'ProtoItemLevelDataBuilding'}}]}]}", "\"Item\" cannot be read")]
    [InlineData("Quest", "{'list':[{'rewards':[{'effect':{}}]}]}", "\"Quest\" cannot be read: A reward")]
    [InlineData("Levels", "{'list':[{'levelId':1,'cost':{}}]}", "\"Levels\" cannot be read")]
    [InlineData("Levels", "{}", "The level catalogue is empty")]
    [InlineData("Config", "{'list':[{'shortCode':'ForceVersion','metaValue':'{}'}]}", "no entry \"SignupBonus\"")]
    public void A_faulty_catalogue_stops_the_start_without_blaming_the_save(string key, string document, string error)
    {
        _run.Resources["Data/V1/" + key] = document;
        Assert.Contains(error, Assert.Throws<InvalidDataException>(() => _run.Start()).Message);
    }

    [Fact]
    public void Quests_follow_the_catalogue_within_their_level_and_outlive_the_removal_of_one()
    {
        SetQuests(("A", 1), ("X", 2), ("B", 1), ("C", 1));
        _run.Start();
        Assert.Equal("B", Complete());
        _run.Player.Save();

        SetQuests(("A", 1), ("X", 2), ("C", 1));
        _run.Start();
        Assert.Equal("C", Quests.GetActiveQuest()?.Base.ShortCode);
        Assert.Null(Complete());
        _run.Player.Save();

        _run.Start();
        Assert.Null(Quests.GetActiveQuest());
    }

    [Fact]
    public void A_save_from_other_content_is_fitted_to_the_catalogue()
    {
        _run.Resources["Data/V1/Item"] = """
            {'list':[{'shortCode':'Character01','levelData':[{'level':1,'data':{'@':'ProtoItemLevelDataCharacter','speed':[{},{}],'radius':[{}]}}]}]}
            """;
        _run.Start().Data.AddCharacter(new() { ShortCode = "Character01", SpeedLevel = 9, RadiusLevel = -4 });
        _run.Data.AddCharacter(new() { ShortCode = _run.Data.SelectedCharacter = "Retired" });
        _run.Profile.EventActions.Add(new() { ShortCode = "Removed" });
        _run.Player.Save();

        var character = Assert.Single(_run.Start().Data.PlayerCharacters);
        Assert.Equal((character, 2, 1), (_run.Data.GetSelectedCharacter(), character.SpeedLevel, character.RadiusLevel));
        Assert.Null(_run.Profile.GetActiveEventAction());
    }

    private void SetQuests(params (string Code, int Level)[] quests) => _run.Resources["Data/V1/Quest"] =
        $"{{'list':[{string.Join(',', quests.Select(q => $"{{'shortCode':'{q.Code}','data':{{'@':'ProtoQuestData','reqLevel':{q.Level}}}}}"))}]}}";

    /// <summary>Completes the active quest and answers the next.</summary>
    private string? Complete()
    {
        Quests.GetActiveQuest()!.State = QuestState.Completed;
        Quests.NextQuest();
        return Quests.GetActiveQuest()?.QuestShortCode;
    }
}
