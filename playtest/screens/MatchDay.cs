/*
 * Works the stadium's match and betting views for Screens, with at most one tap or scroll per
 * call. Both methods return whether they found something to do, so that Screens can try another
 * open screen.
 */
namespace Kavelor.Playtest;

/// <summary>Hurries one team's runners into the stadium, and bets on that team.</summary>
public sealed class MatchDay(Sight sight, PlayStyle style, Controls controls)
{
    private static readonly Vector3 Chest = new(0, 0.9f, 0);

    public bool TapRunner()
    {
        var camera = sight.Stadium.GetCamera(CameraType.Play);
        var screen = new Rect(Vector2.Zero, sight.Runtime.ScreenSize);
        foreach (var supporter in sight.Stadium.CurrentStadium.Runners)
        {
            var runner = supporter.MetaController;
            var point = camera.WorldToScreen(supporter.Node.Position + Chest);
            // A runner faster than its default speed is left alone. Held runners are tapped
            // whatever their team or speed.
            var isSlow = sight.Stadium.IsGameStarted && supporter.IsTeamA && runner.IsMoving && runner.Speed <= runner.DefaultSpeed;
            if (!screen.Contains(point) || !(runner.IsHeld || isSlow))
                continue;
            controls.TapScreen(point);
            return true;
        }
        return false;
    }

    public bool Bet(StadiumBetView bet)
    {
        if (bet.ClaimTryAgainButton.IsRunning)
            return (style.WatchesAds && controls.TapAny(bet.RewardedAdsButton.Node)) || controls.Tap(bet.ClaimTryAgainButton);
        // While the ready button cannot be tapped, team A's card is tapped instead, and a later
        // call tries the button again.
        if (bet.ReadyButton.IsRunning)
            return controls.Tap(bet.ReadyButton) || controls.TapAny(bet.TeamACardView.Node);
        return controls.Tap(bet.InstantFinishButton);
    }
}
