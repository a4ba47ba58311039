namespace Kavelor;

/// <summary>Keeps the progress made since the last autosave. A profile that was never loaded, or has just been wiped, is not saved.</summary>
public sealed class SaveOnQuit : BaseView
{
    protected override void OnQuit() => ServiceUtil.PlayerService.Save();
}
