namespace Kavelor.Tests;

public sealed class SaveNoticeTests
{
    [Theory]
    [InlineData(Unwritable.NotAFolder, "Its folder is a file, not a folder. Play goes on.")]
    public void A_folder_that_cannot_be_written_is_named_while_play_goes_on_until_a_save_works(Unwritable kind, string reason) =>
        AssertNamedUntilMended(kind, reason);

    [UnwritableTheory]
    [InlineData(Unwritable.ReadOnly, "Its folder is read-only. Play goes on.")]
    [InlineData(Unwritable.DiskFull, "The disk is full. Play goes on.")]
    public void A_read_only_folder_or_a_full_disk_is_named_while_play_goes_on_until_a_save_works(Unwritable kind, string reason) =>
        AssertNamedUntilMended(kind, reason);

    private static void AssertNamedUntilMended(Unwritable kind, string reason)
    {
        using var folder = new UnwritableFolder(kind);
        using var game = new TestGame { DataFolder = folder.Path }.Launch();

        // Every save fails and says so, which is what this test is about.
        game.Until(() => game.Log.TakeErrors() is var _ && game.IsPlaying && game.Shows("SaveNotice/Banner"));
        Assert.Equal([SaveNoticeView.TITLE, reason], game.Find("SaveNotice/Banner").GetAllInChildren<Label>().Select(label => label.Text));
        Assert.DoesNotContain(folder.Files(), file => Path.GetExtension(file) is ".tmp" or ".data" or ".json");
        var id = game.Profile.Id;

        folder.Mend();
        game.Until(() => game.Log.TakeErrors() is var _ && !game.Shows("SaveNotice/Banner"), timeoutSeconds: 10);
        Assert.Equal(id, game.Restart().Profile.Id);
        Assert.False(game.Shows("SaveNotice/Banner"));
    }
}
