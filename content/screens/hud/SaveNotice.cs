namespace Kavelor.Content;

/// <summary>
/// The notice that progress cannot be saved: just below the quest, where the player looks for what to do, and off the middle of
/// the view, the corners' buttons and the swipe hint.
/// </summary>
public static class SaveNotice
{
    private const float WIDTH = 340;
    private const float HEIGHT = 56;

    public static SaveNoticeView Build(Component parent)
    {
        var corner = parent.Area("SaveNotice", WIDTH, HEIGHT).Top(122).WhenTall(area => area.Top(208));
        var banner = corner.Plate("Banner", Widgets.Smoke, 18).Hidden();
        banner.Picture("Icon", Pictures.Exclamation, 50).Left(4);
        banner.Text(SaveNoticeView.TITLE, 20, Color.White).OneLine().AlignLeft().Stretch(56, 5, 10, 28);
        var reason = banner.Text("", 15, Color.White).Plain().OneLine().AlignLeft().Stretch(56, 29, 10, 6);
        return corner.Node.Add(new SaveNoticeView { Banner = banner.Node, Reason = reason });
    }
}
