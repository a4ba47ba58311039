namespace Kavelor.Content;

/// <summary>Keeps a widget gently alive, on real time: it swells and shrinks, or turns.</summary>
public sealed class Sway : Component
{
    /// <summary>The part of its size that it gains and loses.</summary>
    public float Swell { get; init; }

    /// <summary>From one swell to the next.</summary>
    public float Seconds { get; init; } = 1.2f;

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float SpinSpeed { get; init; }

    protected override void OnUpdate()
    {
        if (Swell != 0)
            Node.LocalScale = new(1 + Swell * (float)Math.Sin(Time.UnscaledNow / Seconds * Math.Tau));
        if (SpinSpeed != 0)
            Node.LocalEuler = new(0, 0, (float)(Time.UnscaledNow * SpinSpeed % 360));
    }
}
