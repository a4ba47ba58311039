namespace Kavelor.Playtest;

/// <summary>Keeps a reckless tap on the rating popup from opening a real browser.</summary>
internal sealed class NoBrowser : IUrlOpener
{
    public static void Bind(Bindings bindings) => bindings.Instance<IUrlOpener>(new NoBrowser());

    public void Open(string url) { }
}
