/*
 * Checks small helpers for typed settings, number labels, dates, wiping saved data and persistent
 * singletons. The stage supplies the settings store, a test calendar and an empty scene to load.
 * Settings written through the helper are also read raw from the store, and raw entries through
 * the helper, so the stored format is checked along with the values.
 */
namespace Kavelor.Tests;

public sealed class SmallUtilityTests : IDisposable
{
    private readonly TestStage _stage = new(options: new() { Calendar = new TestCalendar(), Scenes = [new("Next", _ => { })] });

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Typed_settings_keep_their_encodings_and_fall_back_on_the_default()
    {
        var store = _stage.Runtime.Store;
        var date = new DateTime(2024, 2, 29, 1, 2, 3, DateTimeKind.Utc);
        // Read as a bool, 2 gives false although the default passed is true; a missing key does
        // give the default.
        store.SetInt("two", 2);
        store.SetString("word", "abc");
        store.SetString("empty", "");
        SettingsStoreUtil.SetInt("int", -7);
        SettingsStoreUtil.SetBool("bool", true);
        SettingsStoreUtil.SetDouble("double", 0.1 + 0.2);
        SettingsStoreUtil.SetDateTime("date", date);
        SettingsStoreUtil.SetEnum("enum", DayOfWeek.Friday);

        Assert.Equal(("-7", 1, "Friday"), (store.GetString("int"), store.GetInt("bool"), store.GetString("enum")));
        Assert.Equal((false, true), (SettingsStoreUtil.GetBool("two", true), SettingsStoreUtil.GetBool("missing", true)));
        Assert.Equal((-7, 5), (SettingsStoreUtil.GetInt("int"), SettingsStoreUtil.GetInt("word", 5)));
        // An empty text counts as 0, but an unreadable or missing one gives the default 5. The sum
        // 0.1 + 0.2 has to come back exactly.
        Assert.Equal([0.1 + 0.2, 0, 5, 5], new[] { "double", "empty", "word", "missing" }.Select(key => SettingsStoreUtil.GetDouble(key, 5)));
        Assert.Equal((date, DateTime.MinValue), (SettingsStoreUtil.GetDateTime("date"), SettingsStoreUtil.GetDateTime("missing")));
        Assert.Equal(DayOfWeek.Friday, SettingsStoreUtil.GetEnum("enum", DayOfWeek.Monday));
        // "int" holds the text "-7", which .NET's own enum parsing accepts as a number; the helper
        // must still fall back on the default.
        Assert.Equal(DayOfWeek.Monday, SettingsStoreUtil.GetEnum("int", DayOfWeek.Monday));
    }

    /// <summary>
    /// Digits past the second are dropped, not rounded: 1.999 gives 1.99. Of -0.001 nothing is
    /// left, so the minus sign must go as well.
    /// </summary>
    [Theory]
    [InlineData(12.5, "12.5")]
    [InlineData(1200, "1200")]
    [InlineData(1.999, "1.99")]
    [InlineData(0.0625, "0.06")]
    [InlineData(-0.5, "-0.5")]
    [InlineData(-0.001, "0")]
    [InlineData(-120, "-120")]
    public void Numbers_are_cut_to_two_decimals_without_trailing_zeros(double value, string expected)
    {
        var label = new WorldText();
        label.SetText(value);

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// 22 March and 25 April are the earliest and latest dates Easter can have. 1954 and 1981 are
    /// years in which Gauss's formula needs its special corrections.
    /// </summary>
    [Theory]
    [InlineData(1954, 4, 18)]
    [InlineData(1981, 4, 19)]
    [InlineData(2008, 3, 23)]
    [InlineData(2038, 4, 25)]
    [InlineData(2285, 3, 22)]
    public void Easter_falls_on_its_day(int year, int month, int day) => Assert.Equal(new(year, month, day), DateUtils.EasterSunday(year));

    [Fact]
    public void Dates_go_by_the_calendar_of_the_runtime()
    {
        Assert.Equal((new(2025, 4, 20), new(2026, 4, 5)), (DateUtils.PreviousEasterSunday(), DateUtils.NextEasterSunday()));
        Assert.Equal(1, DateUtils.DaysBetween(new(2025, 1, 1, 23, 59, 0), new(2025, 1, 2, 0, 1, 0)));
        // The index starts at 0: the Tuesdays of April 2025 are 1, 8, 15, 22 and 29, so 4 means
        // the 29th. The Mondays end with the 28th at index 3, hence the exception below.
        Assert.Equal(new(2025, 4, 29), DateUtils.NthDayNameOfMonth(DayOfWeek.Tuesday, 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => DateUtils.NthDayNameOfMonth(DayOfWeek.Monday, 4));
        Assert.Equal([14, 21], DateUtils.EveryDayName(-7, DayOfWeek.Monday).Select(date => date.Day));
        Assert.Equal(("01:02:05", "02:05"), (DateUtils.FormatHours(3725), DateUtils.FormatMinutes(3725)));
    }

    [Fact]
    public void A_wipe_takes_read_only_files_and_the_store_but_does_nothing_without_the_folder()
    {
        var folder = Directory.CreateTempSubdirectory("kavelor-test-");
        var file = new FileInfo(Path.Combine(folder.CreateSubdirectory("inner").FullName, "save"));
        File.WriteAllText(file.FullName, "");
        // On Windows a read-only file makes a plain recursive delete fail, so the wipe has to cope
        // with the flag.
        file.IsReadOnly = true;
        SettingsStoreUtil.SetBool("flag", true);

        Tools.DeleteAllRepositoryData(Path.Combine(folder.FullName, "missing"));
        Assert.True(SettingsStoreUtil.HasKey("flag"));

        Tools.DeleteAllRepositoryData(folder.FullName);
        Assert.False(SettingsStoreUtil.HasKey("flag") || Directory.Exists(folder.FullName));
    }

    [Fact]
    public void A_persistent_singleton_outlives_its_scene_and_turns_later_ones_away()
    {
        var first = _stage.Root.Child("First").Add(new Keeper { IsPersistant = true });
        _stage.Runtime.Scenes.Load("Next").Forget();
        _stage.Step();
        var second = _stage.Root.Child("Second").Add(new Keeper { IsPersistant = true });

        Assert.Equal((true, true), (first.IsRunning, second.IsDestroyed));
        Assert.Same(first, Keeper.Instance);
    }

    private sealed class Keeper : SingletonComponent<Keeper>;
}
