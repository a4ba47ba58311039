/*
 * Makes saving fail in several ways and checks that a banner names the reason while the game plays
 * on. AssertNamedUntilMended breaks the whole save folder before the launch, mends it, and expects
 * the banner to go and the profile to last through a restart. The store test breaks the settings
 * store alone in a running game, and expects the profile beside it to be kept. Failing saves log
 * errors, so the waits take these out of the log as they go.
 */
namespace Kavelor.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(Unwritable.NotAFolder, "Its folder is a file, not a folder. Play goes on.")]
    [InlineData(Unwritable.TemporaryIsAFolder, "Something that is not a file stands in the place of its file. Play goes on.")]
    [InlineData(Unwritable.TemporaryLeadsNowhere, "Something that is not a file stands in the place of its file. Play goes on.")]
    [InlineData(Unwritable.SaveFolderLeadsNowhere, "Its folder is a link that leads nowhere. Play goes on.")]
    [InlineData(Unwritable.SaveFolderLoops, "Its folder is a link that leads nowhere. Play goes on.")]
    public void A_folder_that_cannot_be_written_is_named_while_play_goes_on_until_a_save_works(Unwritable kind, string reason) =>
        AssertNamedUntilMended(kind, reason);

    [UnwritableTheory]
    [InlineData(Unwritable.ReadOnly, "Its folder is read-only. Play goes on.")]
    [InlineData(Unwritable.DiskFull, "The disk is full. Play goes on.")]
    public void A_read_only_folder_or_a_full_disk_is_named_while_play_goes_on_until_a_save_works(Unwritable kind, string reason) =>
        AssertNamedUntilMended(kind, reason);

    /// <summary>How the store alone can fail to be written, while the save goes on being written.</summary>
    public enum UnwritableStore
    {
        /// <summary>
        /// A directory takes the name of the store's file.
        /// </summary>
        FolderInItsPlace,
        /// <summary>
        /// One value alone is as long as the store's limit.
        /// </summary>
        GrownTooLarge,
    }

    [Theory]
    [InlineData(UnwritableStore.FolderInItsPlace, "Something that is not a file stands in the place of its file. Play goes on.")]
    [InlineData(UnwritableStore.GrownTooLarge, "What it holds cannot be written down. Play goes on.")]
    public void A_store_that_cannot_be_written_is_named_and_a_quit_still_keeps_the_game(UnwritableStore kind, string reason)
    {
        using var game = TestGame.Start();
        var store = Path.Combine(game.DataFolder, SettingsStore.FILE_NAME);
        if (kind == UnwritableStore.FolderInItsPlace)
        {
            // The file has to go first, since CreateDirectory throws where a file of that name
            // exists.
            File.Delete(store);
            Directory.CreateDirectory(store);
        }
        // A K is one byte in UTF-8, so the long value fills LARGEST_BYTES by itself, and its key
        // comes on top. The other kind gets a short value, which fits and fails because of the
        // folder.
        SettingsStoreUtil.SetString("Name", kind == UnwritableStore.GrownTooLarge ? new string('K', SettingsStore.LARGEST_BYTES) : "Kim");
        // An amount to know the profile by after the relaunch.
        game.Profile.Currency1.Amount = 77;
        game.Services.PlayerService.Save();

        // The pattern "is var _" matches anything, so the left side just empties the error log at
        // each check, and the banner alone decides when the wait ends.
        game.Until(() => game.Log.TakeErrors() is var _ && game.Shows("SaveNotice/Banner"));
        Assert.Equal([SaveNoticeView.TITLE, reason], game.Find("SaveNotice/Banner").GetAllInChildren<Label>().Select(label => label.Text));

        // The quit saves once more and fails at the store again, but it goes in order and the profile is kept.
        game.Runtime.Quit();
        Assert.NotEmpty(game.Log.TakeErrors());
        game.Runtime.Dispose();
        // This launches on the same data folder, so the 77 tickets can come from nowhere but the
        // profile written while the store failed.
        game.Launch().UntilPlaying().Run(6);
        Assert.Equal(77, game.Tickets);
        Assert.False(game.Shows("SaveNotice/Banner"));
    }

    private static void AssertNamedUntilMended(Unwritable kind, string reason)
    {
        // Declared before the game and so disposed after it: the folder is still there while the
        // game shuts down.
        using var folder = new UnwritableFolder(kind);
        using var game = new TestGame { DataFolder = folder.Path }.Launch();

        // Every save fails and says so, which is what this test is about.
        game.Until(() => game.Log.TakeErrors() is var _ && game.IsPlaying && game.Shows("SaveNotice/Banner"));
        Assert.Equal([SaveNoticeView.TITLE, reason], game.Find("SaveNotice/Banner").GetAllInChildren<Label>().Select(label => label.Text));
        // A failed save must not leave a partly written or temporary file behind.
        Assert.DoesNotContain(folder.Files(), file => Path.GetExtension(file) is ".tmp" or ".data" or ".json");
        // Taken while nothing could be written. Finding the same id after the restart proves that
        // the profile held in memory was saved once the folder was mended.
        var id = game.Profile.Id;

        folder.Mend();
        // Nothing is pressed here: the game has to try again by itself and take the banner down
        // within ten seconds.
        game.Until(() => game.Log.TakeErrors() is var _ && !game.Shows("SaveNotice/Banner"), timeoutSeconds: 10);
        Assert.Equal(id, game.Restart().Profile.Id);
        Assert.False(game.Shows("SaveNotice/Banner"));
    }
}
