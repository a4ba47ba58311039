/*
 * Checks that an earning sends icons from its source to a counter, whose number ends on the
 * balance. xUnit makes a new instance for each case, so the balance starts at 0. Change updates
 * this shared balance before it fires the signal; the tests then step the stage and read the
 * active icons and the text.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class FlyingItemTests : IDisposable
{
    private readonly TestStage _stage = ViewStage.Create();
    private readonly Currency _balance = new(CurrencyType.Currency1, 0);
    private readonly FlyingItem _flying;
    private readonly Node _pile;

    public FlyingItemTests()
    {
        _stage.Root.Child("Camera", new(0, 0, -10)).Add(new Camera()).Node.Tag = Camera.MAIN_TAG;
        _pile = _stage.Root.Child("Pile");
        var canvas = _stage.Root.Canvas("Hud", 0);
        var counter = canvas.Counter("Tickets", KitSprites.Circle);
        counter.Root.TopRight();
        _flying = FlyingIcons.Build(canvas, counter, CurrencyType.Currency1);
        _stage.Step();
        // With scaled time stopped, the icons can arrive only if their flight runs on unscaled
        // time.
        Time.Scale = 0;
    }

    private List<Node> Icons => [.. _flying.Parent.Node.Children.Where(icon => icon.IsActive)];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Of 45, the icons carry 40 between the 20 of them and the remaining 5 shows at once; 0.5 is
    /// too little for an icon and shows whole.
    /// </summary>
    [Theory]
    [InlineData(45, 20, "5")]
    [InlineData(3, 3, "0")]
    [InlineData(0.5, 0, "0.5")]
    public void An_earning_is_shared_among_the_icons_and_the_rest_shows_at_once(double amount, int icons, string atOnce)
    {
        Change(amount, _pile);
        Assert.Equal((icons, atOnce), (Icons.Count, _flying.AmountText.Text));
        Assert.All(Icons, icon => Assert.True(Rect.Around(new(640, 360), new(100)).Contains(icon.Position.XY())));

        _stage.Run(2.3f);
        Assert.Equal((0, $"{amount}"), (Icons.Count, _flying.AmountText.Text));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-25)]
    public void The_counter_never_passes_the_balance_and_ends_on_it_whatever_happens_in_flight(double change)
    {
        Change(40, _pile);
        Change(change, change > 0 ? _pile : null);

        for (var frame = 0; frame < 120; frame++)
        {
            _stage.Step();
            // After 40 and -25 the balance is already 15, so the number may not pass 15 even
            // though 40 was announced before.
            Assert.InRange(double.Parse(_flying.AmountText.Text), 0, _balance.Amount);
        }
        Assert.Equal($"{40 + change}", _flying.AmountText.Text);
    }

    [Fact]
    public void Nothing_flies_for_a_spending_or_another_currency()
    {
        Change(-5, null);
        Fire(new(new Currency(CurrencyType.Currency2, 9), 9, _pile));

        Assert.Equal((0, "0"), (Icons.Count, _flying.AmountText.Text));
    }

    private void Change(double amount, Node? from)
    {
        _balance.Amount += amount;
        // The size goes out without its sign, so a spending is told here by its null source.
        Fire(new(_balance, Math.Abs(amount), from));
    }

    private void Fire(CoreEvents.CurrencyUpdated signal) => _stage.Resolve<SignalBus>().Fire(signal);
}
