using Vesk.Net.Protobuf;

namespace Kavelor;

/// <summary>Switches interstitial ads on for good.</summary>
[QuarrixAttrType(typeof(ProtoEActionActivateInterstitialAds))]
public sealed class ActivateInterstitialAdAction : InstantAction<ProtoEActionActivateInterstitialAds>
{
    /// <summary>Seconds until the first; 0 or less for the usual interval.</summary>
    public float Delay { get; set; }

    protected override void Read(ProtoEActionActivateInterstitialAds message) => Delay = message.Delay;

    protected override void Apply(KvlGameGameContext game) => game.LevelController.ActivateInterstitialAds(Delay);
}
