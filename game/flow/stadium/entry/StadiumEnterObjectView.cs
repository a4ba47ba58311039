namespace Kavelor.View;

/// <summary>The spot that opens the match.</summary>
public sealed class StadiumEnterObjectView() : StadiumSpotView(nameof(KvrEvents.MatchPlayed));
