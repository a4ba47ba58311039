namespace Kavelor.View;

/// <summary>The lines from the character to the active quest's target and to the bus that waits for fuel.</summary>
internal sealed class PlayerGuideLines(PlayerView player)
{
    /// <summary>The one target that stands for two buildings, an entrance for each team.</summary>
    private const string ENTRANCES = "Entrance";

    public void ShowQuestLines(QuestModel quest)
    {
        var markers = Runtime.Current.Scenes.FindAll<LineTarget>(includeInactive: true);
        if (quest.Target == ENTRANCES)
        {
            Aim(player.LineController, MarkerOf(ENTRANCES + "01"));
            Aim(player.SecondLineController, MarkerOf(ENTRANCES + "02"));
            return;
        }

        var isWanted = !string.IsNullOrEmpty(quest.Target) && quest.Type is not
            (nameof(KvrEvents.SupporterCatched) or nameof(KvrEvents.SupporterReleased) or nameof(KvrEvents.BusGasFilled));
        Aim(player.LineController, isWanted ? MarkerOf(quest.Target) : null);
        Aim(player.SecondLineController, null);

        LineTarget? MarkerOf(string place) => markers.FindLast(marker => marker.Node.Parent?.Name == place);
    }

    public void HideQuestLines()
    {
        Aim(player.LineController, null);
        Aim(player.SecondLineController, null);
    }

    /// <summary>No marker hides the line.</summary>
    public void ShowBusLine(LineTarget? marker) => Aim(player.BusLineController, marker);

    private void Aim(LineController line, LineTarget? marker)
    {
        line.SetFromToPoints(player.Node, marker?.Node);
        line.Node.SetActive(marker is not null);
    }
}
