namespace Kavelor.View;

/// <summary>Asks whether the player likes the game, and sends one who does to the store page. It does not pause the game.</summary>
public sealed class RatingView : BaseView
{
    public const string KEY_DISABLE_RATE_PANEL = "DisableRatePanel";

    public void RateHigh()
    {
        AppSettings.RedirectStore();
        SettingsStoreUtil.SetBool(KEY_DISABLE_RATE_PANEL, true);
        Close();
    }

    public void RateLow() => Close();

    public void Close()
    {
        Node.SetActive(false);
        Dispose();
    }
}
