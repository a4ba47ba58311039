/*
 * Reads its start value once in Begin, then blends from it towards the end value.
 */
namespace Kavelor.Engine;

/// <summary>A straight change of up to four numbers.</summary>
internal sealed class ValueTween(Node owner, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds) : Tween(owner, seconds)
{
    private Vector4 _from;
    private Vector4 _end;

    protected override float Begin()
    {
        _from = get();
        _end = IsRelative ? _from + to : to;
        return Vector4.Distance(_from, _end);
    }

    /// <summary>
    /// Lerp does not clamp: from 0 to 10, progress 0.5 with carry 2 gives 25.
    /// </summary>
    protected override void Apply(float progress, int loop, int carry) => set(Vector4.Lerp(_from, _end, progress + carry));
}
