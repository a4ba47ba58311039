namespace Kavelor.Content;

public static partial class Widgets
{
    /// <summary>An ad button that asks for a rewarded ad once its owner has initialised it.</summary>
    public static RewardedAdsButton RewardedButton(this Component parent, string name, string text)
    {
        var button = parent.AdButton(name, text);
        return button.Node.Add(new RewardedAdsButton { AdsButtonText = button.Caption() });
    }
}
