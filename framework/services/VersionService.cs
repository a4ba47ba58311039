namespace Quarrix.Services;

/// <summary>Wipes the player's data once for each reset that the build asks for, and stops a build that is too old.</summary>
public sealed class VersionService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    public const string APPLIED_RESET_KEY = "ForceDeleteVersion";

    [Inject] private readonly ApplicationSettings _applicationSettings = null!;

    public override Task Init()
    {
        CheckDataReset();
        CheckForceVersion();
        return Task.CompletedTask;
    }

    public void CheckDataReset()
    {
        if (!_applicationSettings.ResetData || SettingsStoreUtil.GetInt(APPLIED_RESET_KEY, 0) >= _applicationSettings.ResetDataVersion)
            return;
        Tools.DeleteAllRepositoryData(Repository.DataPath);
        SettingsStoreUtil.SetInt(APPLIED_RESET_KEY, _applicationSettings.ResetDataVersion);

        // Were this lost, the next start would wipe the new game too.
        Runtime.Current.Store.Flush();
    }

    public void CheckForceVersion()
    {
        var required = ServiceUtil.ConfigService.Require("ForceVersion").ObjectValue<ForceVersion>();
        if (_applicationSettings.ForceUpdateAndroidVersion < required.Android)
            throw new ForceUpdateException();
    }
}
