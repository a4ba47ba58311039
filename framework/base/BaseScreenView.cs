namespace Quarrix.Base;

/// <summary>A full-screen view, of which the screen service shows one at a time.</summary>
public abstract class BaseScreenView : BaseView
{
    public override void Dispose() => Node.Destroy();

    public abstract void Init();
}
