using System.Diagnostics.CodeAnalysis;

namespace Quarrix.Utils;

/// <summary>
/// The icons of one flying effect on the HUD. They are made once; each is put where it starts, flies to the target, swells there as
/// it lands and waits for the next flight. Flights run on real time, so they go on while the game is paused.
/// </summary>
public sealed class IconFlights(Node target, float durationMin, float durationMax, float spawnRandomRange)
{
    private const float SHORTEST_WAIT_SECONDS = 0.1f;
    private const float LONGEST_WAIT_SECONDS = 0.3f;
    private const float SWELL = 1.35f;
    private const float SWELL_SECONDS = 0.3f;
    private const float SETTLE_SECONDS = 0.1f;

    private readonly Queue<Node> _idle = new();

    public int IdleCount => _idle.Count;

    /// <summary>How many are in the air.</summary>
    public int FlyingCount { get; private set; }

    public void Fill(Node parent, Func<Node> template, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var icon = template();
            icon.SetActive(false);
            _idle.Enqueue(parent.Attach(icon));
        }
    }

    public bool TryTake([NotNullWhen(true)] out Node? icon) => _idle.TryDequeue(out icon);

    /// <summary>
    /// Flies a taken icon from near where it was put, or from just there without <paramref name="spread"/>; <paramref name="landed"/>
    /// runs once it is back among the idle ones.
    /// </summary>
    public void Fly(Node icon, Action? landed = null, bool spread = true)
    {
        var restingScale = icon.LocalScale;
        if (spread)
            icon.LocalPosition += new Vector3(Dice.Range(-spawnRandomRange, spawnRandomRange), Dice.Range(-spawnRandomRange, spawnRandomRange), 0);
        icon.SetActive(true);
        FlyingCount++;

        new Sequence(icon)
            .AppendInterval(Dice.Range(SHORTEST_WAIT_SECONDS, LONGEST_WAIT_SECONDS))
            .Append(icon.MoveTo(target.Position, Dice.Range(durationMin, durationMax)).Ease(Ease.InOutSine))
            .Append(icon.ScaleTo(target.LocalScale * SWELL, SWELL_SECONDS).Ease(Ease.Linear))
            .Append(icon.ScaleTo(target.LocalScale, SETTLE_SECONDS).Ease(Ease.Linear))
            .Unscaled()
            .OnComplete(() =>
            {
                icon.SetActive(false);
                icon.LocalScale = restingScale;
                _idle.Enqueue(icon);
                FlyingCount--;
                landed?.Invoke();
            });
    }
}
