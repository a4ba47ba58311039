/*
 * Opens and closes popups through PopupService on a stage whose one frame template holds a Note.
 * The first test reads the options back from the frame found in the scene. The second opens
 * several popups through Open, whose OnClose adds the popup's name to _closed, so that list shows
 * which popup closed, how often and in what order.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class PopupServiceTests : IDisposable
{
    private readonly TestStage _stage = ViewStage.Create(new() { PopupTemplates = [PopupFrames.Around(body => body.Node.Add(new Note()))] });
    private readonly List<string> _closed = [];

    private PopupService Service => _stage.Resolve<ServiceUtil>().PopupService;
    private List<PopupTemplate> Frames => _stage.Runtime.Scenes.FindAll<PopupTemplate>();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_popup_takes_its_look_and_data_from_the_options()
    {
        // There is no frame for a plain PopupBody, so the service answers with an empty id and
        // adds no frame.
        Assert.Equal("", Service.Open(new() { Id = "none", Template = typeof(PopupBody) }));
        var id = Service.Open(new()
        {
            Id = "note",
            Template = typeof(Note),
            Title = "Hello",
            Size = new() { Width = 150, Height = 40 },
            Dim = new() { Color = Color.Red.WithAlpha(0), Alpha = 0.5f },
            CloseButton = false,
            PopupCustomData = new Words("Hi"),
        });

        var frame = Assert.Single(Frames);
        // The size acts as a percentage of a 1280 by 720 screen: 40 percent of 720 is 288, and a
        // width of 150 is held at the full 1280.
        Assert.Equal(("note", "Hello", new Vector2(1280, 288)), (id, frame.TitleText!.Text, frame.Frame.Size));
        // The red comes from the color, but the separate Alpha of 0.5 replaces the color's own 0.
        Assert.Equal(Color.Red.WithAlpha(0.5f), frame.Dim.Node.Require<Image>().Color);
        Assert.False(frame.CloseButton.Node.IsActive);
        Assert.Equal("Hi", frame.BodyParent.Require<Note>().Read);
    }

    [Fact]
    public void Each_way_of_closing_closes_that_popup_alone_and_once()
    {
        Open("first", id: null);
        Open("second", id: "twin");
        Open("third", id: "twin");
        Open("fourth", id: null, backdrop: false);
        var first = Frames[0];

        // Fourth lies on top and ignores the backdrop, so this tap closes nothing, and neither
        // does an unknown id.
        _stage.Tap(Vector2.One);
        Service.Close("unknown");
        first.Close();
        first.Close();
        // Second and third share this id; the older one closes and third stays open.
        Service.Close("twin");
        _stage.Tap(Frames[^1].CloseButton);
        // Without an id the newest open popup goes, here third, because fourth has just been
        // closed by its button.
        Service.Close();
        Open("fifth", id: null);
        _stage.Tap(Vector2.One);
        // Nothing is open any more, so this call must pass without an error or a further entry.
        Service.Close();

        Assert.Equal(["first", "second", "fourth", "third", "fifth"], _closed);
        Assert.Empty(Frames);
    }

    private void Open(string name, string? id, bool backdrop = true) =>
        Service.Open(new() { Id = id, Template = typeof(Note), Dim = new(), Backdrop = backdrop, OnClose = () => _closed.Add(name) });

    private sealed record Words(string Text) : ICustomPopupData;

    private sealed class Note : PopupBody
    {
        public string? Read { get; private set; }

        protected override void Init() => Read = GetData<Words>()?.Text;
    }
}
