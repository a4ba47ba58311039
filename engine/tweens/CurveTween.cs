namespace Kavelor.Engine;

/// <summary>A change of any shape: at the start, <paramref name="begin"/> reads what it needs and answers the curve to follow.</summary>
internal sealed class CurveTween(Node owner, float seconds, Func<Action<float>> begin) : Tween(owner, seconds)
{
    private Action<float>? _curve;

    protected override float Begin()
    {
        _curve = begin();
        return 1;
    }

    protected override void Apply(float progress, int loop, int carry) => _curve!(progress + carry);
}
