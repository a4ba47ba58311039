namespace Quarrix.Services;

/// <summary>Brings a copy of a frame to life and prepares it.</summary>
public class PopupTemplateFactory
{
    [Inject] private readonly DiContainer _container = null!;

    public PopupTemplate Create(Func<PopupTemplate> template, PopupOptions options)
    {
        var popup = _container.Instantiate(template);
        popup.Prepare(options);
        return popup;
    }
}
