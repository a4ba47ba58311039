/*
 * Checks how a player's save travels between the file on disk, the protobuf message and the
 * models, and what happens when the file is damaged or a write fails. Many steps go through the
 * shared ServiceStage: start a run, change or replace the bytes at its SaveFile, then save or
 * start again, so the file carries the state from one run to the next. Others work on a repository
 * or a PlayerModel directly. A run that was started on a sound file supplies the bytes from which
 * damaged ones are made.
 */
using System.Diagnostics;
using Google.Protobuf;
using Vesk.Net.Protobuf;
using Any = Google.Protobuf.WellKnownTypes.Any;

namespace Kavelor.Tests;

public sealed class SaveFileTests : IDisposable
{
    private readonly ServiceStage _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_field_of_a_save_survives_being_loaded_and_saved()
    {
        _run.Start();
        // A field dropped on the way would go unnoticed if it held its default, so the values
        // differ from the defaults, such as -1 for activeMetaRound. Building B stands before A, so
        // a sorted list would show up too.
        var saved = ProtoUtil.JsonParser.Parse<ProtoCharacter>(ServiceStage.Json("""
            {'id':'p','nick':'n','shortId':9,'first':true,'lastLoginTime':77,'firstDailySession':true,'activeDays':4,
             'currency1':{'amount':1},'currency2':{'currencyType':1,'amount':2},'currency3':{'currencyType':2,'amount':3},
             'currency4':{'currencyType':3,'amount':4},'currency5':{'currencyType':4,'amount':5},'currency6':{'currencyType':5,'amount':6},
             'items':[{'id':'i','itemShortCode':'I','quantity':2,'expireTime':3,'used':true,'state':4,'level':5,'effects':[
               {'effectType':1,'operator':1,'key':'k','value':{'floatValue':1.5},'ttl':6,'expireTime':7},{'value':{'intArrValue':{'values':[1]}}}]}],
             'quests':[{'questShortCode':'Q','currentValue':2,'state':1}],
             'actions':[{'shortCode':'A','currentAction':2,'currentValue':3,'state':1}],
             'data':{'@':'ProtoPlayerData','currentLevel':2,'isFirstRound':true,'activeMetaRound':-1,'stadiumEnteredSupporterCount':3,
               'selectedCharacter':'C','currentTutorialStep':4,'stadiumMaxLevel':5,'tribuneIndexFilledSeatCount':{'1':8},
               'building':[{'shortCode':'B','constructionGivenTicket':1,'earnedTicket':2,'state':3},{'shortCode':'A'}],
               'characters':[{'shortCode':'C','speedLevel':2,'radiusLevel':3,'fightTimeLevel':4,'capacityLevel':5}],
               'stadiums':[{'shortCode':'S','lightLevel':2,'tribuneLevel':3,'groundLevel':4}],
               'workers':[{'shortCode':'W','state':2,'supporterState':288,'isUpgraded':1,'speedLevel':3,'workerRateLevel':4}],
               'levels':[{'levelId':3,'state':2}]}}
            """));
        File.WriteAllBytes(_run.SaveFile, saved.ToByteArray());

        var repository = new PlayerRepository();
        // Get turns the file into models and Save turns the models back into a file. The messages
        // are compared below, not the bytes, since protobuf does not promise one byte layout for
        // equal messages.
        repository.Save(repository.Get()!);

        Assert.Equal(saved, ProtoCharacter.Parser.ParseFrom(File.ReadAllBytes(_run.SaveFile)));
    }

    /// <summary>The game writes the whole profile every few seconds, and a long game holds a record of every script that it has run.</summary>
    [Fact]
    public void A_profile_written_again_holds_its_scripts_as_they_now_stand_and_leaves_little_garbage_for_each()
    {
        const int RECORDS = 1000;
        var profile = new PlayerModel
        {
            Id = "p",
            EventActions = [.. Enumerable.Range(0, RECORDS).Select(i => new PlayerEventActionModel { ShortCode = $"A{i}", CurrentAction = 1 })],
        };
        // Turned into bytes at once, so the change to record 7 cannot reach this first result,
        // even if Write hands out messages that it uses again.
        var first = profile.Write().ToByteArray();
        profile.EventActions[7].CurrentAction = 5;

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = profile.Write();
        // Only the second write is measured, and only on this thread, so tests running beside it
        // add nothing. With 1000 records the upper limit of 16 bytes allows 16,000 bytes for the
        // whole write.
        var bytesPerRecord = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)RECORDS;

        Assert.Equal(1, ProtoCharacter.Parser.ParseFrom(first).Actions[7].CurrentAction);
        Assert.Equal(5, again.Actions[7].CurrentAction);
        Assert.Equal(Enumerable.Range(0, RECORDS).Select(i => $"A{i}"), again.Actions.Select(action => action.ShortCode));
        // Its place in the list, and no more: a message of its own would be several times that.
        Assert.InRange(bytesPerRecord, 4, 16);
    }

    [Fact]
    public void A_save_decodes_with_a_stock_compiler()
    {
        // 3e9 is more than a 32-bit integer holds, so the decoded text must show the largest one,
        // 2147483647, and no wrapped or negative number.
        _run.Start().Profile.Currency2.Amount = 3e9;
        _run.Player.Save();

        // Climbs from the test's output folder to the first parent that holds the schema folder,
        // because protoc is given paths relative to it. The test needs such a parent and a protoc
        // that can be started by name.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "schema")))
            root = root.Parent!;
        using var protoc = Process.Start(new ProcessStartInfo("protoc", ["-I", "schema", "--decode=vesk.protobuf.ProtoCharacter", "vesk-game.proto"])
        {
            WorkingDirectory = root.FullName,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        protoc.StandardInput.BaseStream.Write(File.ReadAllBytes(_run.SaveFile));
        // Closing the input marks the end of the message. Without it protoc would go on waiting
        // for bytes and ReadToEnd would not return.
        protoc.StandardInput.Close();
        var text = protoc.StandardOutput.ReadToEnd();

        Assert.Contains($"id: \"{_run.Profile.Id}\"", text);
        Assert.Contains("amount: 50", text);
        Assert.Contains("amount: 2147483647", text);
        Assert.Contains("vesk.protobuf.ProtoPlayerData", text);
    }

    [Fact]
    public void A_failed_save_is_logged_once_and_leaves_the_old_save_with_the_old_flags()
    {
        _run.Start();
        // A directory with the name of the temporary file makes the write fail, while the save
        // itself stays in place.
        var blocker = Directory.CreateDirectory(_run.SaveFile + ".tmp");
        _run.Player.UpdateCurrency(new(CurrencyType.Currency1, 10));
        SettingsStoreUtil.SetBool("RewardTaken", true);
        _run.Player.Save();
        // The second attempt fails in the same way but must add no second error, which
        // Assert.Single checks.
        _run.Player.Save();
        Assert.Contains("cannot be saved", Assert.Single(_run.Stage.Log.TakeErrors()));

        // What an interrupted write leaves behind must not get in the way either.
        blocker.Delete();
        File.WriteAllBytes(blocker.FullName, [1, 2]);
        _run.Start();
        // 50 is the balance of the last good save. The 10 added and the flag set before the
        // blocked save are both gone, so the profile and the flags go back together; the same
        // steps without the blocker give 60 and the flag.
        Assert.Equal((50, false), (_run.Profile.Currency1.Amount, SettingsStoreUtil.HasKey("RewardTaken")));

        _run.Player.UpdateCurrency(new(CurrencyType.Currency1, 10));
        SettingsStoreUtil.SetBool("RewardTaken", true);
        _run.Player.Save();
        _run.Start();
        Assert.Equal((60, true), (_run.Profile.Currency1.Amount, SettingsStoreUtil.HasKey("RewardTaken")));
    }

    [Fact]
    public void A_damaged_save_stops_the_start_is_named_and_is_never_written_over()
    {
        _run.Start();
        var sound = File.ReadAllBytes(_run.SaveFile);
        // The first two cases are an empty file and one cut short by 20 bytes. The others are
        // written by protobuf itself and parse again, so they can be refused only by looking at
        // what the fields hold: a missing currency, an unknown type, a negative amount, or data of
        // another type.
        byte[][] damaged =
        [
            [],
            sound[..^20],
            Changed(save => save.Currency3 = null),
            Changed(save => save.Currency2.CurrencyType = 9),
            Changed(save => save.Currency1.Amount = -1),
            Changed(save => save.Data.TypeUrl += "x"),
            Changed(save => save.Data = Any.Pack(new ProtoQuestData())),
            ChangedData(data => data.CurrentLevel = 3),
            ChangedData(data => data.Building.Add(new ProtoPlayerBuilding { State = 5 })),
            ChangedData(data => data.Building.Add(new ProtoPlayerBuilding { EarnedTicket = int.MaxValue })),
            ChangedData(data => data.Workers.Add(new ProtoPlayerWorker { State = -1 })),
        ];
        Assert.All(damaged, bytes =>
        {
            File.WriteAllBytes(_run.SaveFile, bytes);
            Assert.Contains(_run.SaveFile, Assert.Throws<UnreadableSaveException>(() => _run.Start()).Message);
            // A save after the refused start must leave the bytes alone, or the player's damaged
            // file would be lost to a fresh profile.
            _run.Player.Save();
            Assert.Equal(bytes, File.ReadAllBytes(_run.SaveFile));
        });

        // Parses the sound bytes anew for each case, so one case's damage does not carry over into
        // the next.
        byte[] Changed(Action<ProtoCharacter> change)
        {
            var save = ProtoCharacter.Parser.ParseFrom(sound);
            change(save);
            return save.ToByteArray();
        }

        // The player data sits packed inside an Any field. Unpack yields a separate message, so
        // the change counts only once it is packed and put back.
        byte[] ChangedData(Action<ProtoPlayerData> change) => Changed(save =>
        {
            var data = save.Data.Unpack<ProtoPlayerData>();
            change(data);
            save.Data = Any.Pack(data);
        });
    }

    [Fact]
    public void A_half_read_profile_is_not_handed_out_at_the_second_try()
    {
        _run.Start();
        // These bytes are valid protobuf with an id and nothing else, so reading fails after the
        // parse. The second Get must throw as well, and not return a model that the first one left
        // half filled.
        File.WriteAllBytes(_run.SaveFile, new ProtoCharacter { Id = "half" }.ToByteArray());
        var repository = new PlayerRepository();

        Assert.Throws<InvalidDataException>(repository.Get);
        Assert.Throws<InvalidDataException>(repository.Get);
    }

    [Fact]
    public void Models_with_a_file_each_come_back_in_order_and_stay_inside_the_folder_whatever_their_ids()
    {
        _run.Start();
        // Two ids contain steps to a parent folder, and b comes before a, so the order after
        // loading cannot come from sorted names.
        string[] ids = ["b", "/../../escape", @"..\up", "a"];
        var repository = new MultipleLazyRepository<ProtoConfig, ConfigModel>();
        foreach (var id in ids)
            repository.Save(new() { ShortCode = id, MetaValue = "1" });

        var reloaded = new MultipleLazyRepository<ProtoConfig, ConfigModel>();
        reloaded.LoadAll();
        Assert.Equal(ids, reloaded.FindAll().Select(model => model.ShortCode));
        // Four ids give five files with this prefix. A model written outside the folder would
        // leave the count short.
        Assert.Equal(ids.Length + 1, Directory.GetFiles(Repository.DataPath, "pmlr_*").Length);

        reloaded.Clear();
        // Clear removes the repository's own files, while the player's save in the same folder
        // stays.
        Assert.Equal([_run.SaveFile], Directory.GetFiles(Repository.DataPath));
    }
}
