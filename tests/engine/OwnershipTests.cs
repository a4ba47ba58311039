/*
 * Checks what ends timed work: the life of its owner node, a paused clock or a cancelled token.
 * Each test starts waits and tweens that add a word to `_calls` on finishing, moves a TestStage on
 * by hand and compares the words that got through. A wait that is dropped or cancelled never gets
 * past the await in After, so its word is missing.
 */
namespace Kavelor.Tests.Engine;

public class OwnershipTests
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// Work of 1 s is met by the fate at 0.5 s and has another 1 s to finish. Switching off costs
    /// just the wait marked WhileActive its word, while pooling or destroying the parent ends all
    /// four.
    /// </summary>
    [Theory]
    [InlineData("nothing", "delay step borrowed tween")]
    [InlineData("switched off and on", "delay borrowed tween")]
    [InlineData("pooled and handed out again", "")]
    [InlineData("destroyed", "")]
    public void Work_ends_with_the_life_of_the_node_that_owns_it(string fate, string survivors)
    {
        var pool = new Pool<Probe> { Template = () => new Node("").Add(new Probe([])), ObjectName = "Probe", GroupName = "Pool" };
        using var stage = new TestStage(scene => scene.Install(Installer.From(bindings => bindings.Single(() => pool))));
        var probe = pool.Spawn();
        var owner = probe.Node.Child("Part");
        After(Wait.Seconds(1).OwnedBy(owner), "delay").Forget();
        After(Wait.Seconds(1).OwnedBy(owner).WhileActive(), "step").Forget();
        Borrow().Forget();
        owner.MoveTo(Vector3.One, 1).OnComplete(() => _calls.Add("tween"));
        stage.Run(0.5f);

        switch (fate)
        {
            case "switched off and on":
                probe.Node.SetActive(false);
                probe.Node.SetActive(true);
                break;
            case "pooled and handed out again":
                pool.Despawn(probe);
                Assert.Same(probe, pool.Spawn());
                break;
            case "destroyed":
                probe.Node.Destroy();
                break;
        }
        stage.Run(1);

        Assert.Equal(survivors, string.Join(' ', _calls).Trim());
        Assert.Equal(0, stage.Runtime.WaitCount + stage.Runtime.TweenCount);

        async Task Borrow()
        {
            // The wait inside After has no owner here. The await on its task is what is tied to
            // the node, so a dead owner holds back the line below.
            await After(Wait.Seconds(1), call: null).OwnedBy(owner);
            _calls.Add("borrowed");
        }
    }

    [Fact]
    public void A_pause_holds_scaled_waits_and_tweens_but_not_unscaled_ones_timeouts_or_cancellation()
    {
        using var stage = new TestStage();
        using var cancellation = new CancellationTokenSource();
        After(Wait.Seconds(0.1f), "scaled").Forget();
        After(Wait.Seconds(0.1f).Unscaled(), "unscaled").Forget();
        After(Wait.Until(() => false).Timeout(0.3f).Unscaled(), "timed out").Forget();
        var cancelled = After(Wait.Seconds(0.1f).CancelledBy(cancellation.Token), "cancelled");
        stage.Root.ScaleTo(1, 0.2f).OnComplete(() => _calls.Add("scaled tween"));
        stage.Root.ScaleTo(1, 0.2f).Unscaled().OnComplete(() => _calls.Add("unscaled tween"));

        Time.Scale = 0;
        cancellation.Cancel();
        stage.Run(1);

        // Unscaled work ends in order of length: 0.1, 0.2 and 0.3 s. A timeout lets the await go
        // on normally, whereas cancellation throws and so adds no word.
        Assert.Equal(["unscaled", "unscaled tween", "timed out"], _calls);
        Assert.True(cancelled.IsCanceled);
    }

    private async Task After(Wait wait, string? call)
    {
        await wait;
        if (call is not null)
            _calls.Add(call);
    }
}
