namespace Quarrix.Services;

/// <summary>Opens popups from options and keeps the open ones in the order of their opening.</summary>
public sealed class PopupService(int seqNum, bool loggable) : BaseService(seqNum, loggable)
{
    [Inject] private readonly PopupTemplate.Factory _factory = null!;
    [Inject] private readonly PopupInstallerSettings _settings = null!;

    private readonly List<PopupTemplate> _popups = [];

    public override Task Init() => Task.CompletedTask;

    /// <summary>Answers the popup's id: empty when it has none, or when no frame holds the wanted content.</summary>
    public string Open(PopupOptions options)
    {
        if (_settings.FindTemplateByType(options.Template) is not { } template)
            return "";
        var popup = _factory.Create(template, options);

        // Its content, or whoever heard of its showing, may have closed it already.
        if (!popup.IsDestroyed)
            _popups.Add(popup);
        return options.Id ?? "";
    }

    /// <summary>Without an id, closes the popup that was opened last.</summary>
    public void Close(string? id = null) => Remove(id)?.Close();

    /// <summary>Takes a popup off the list, without closing it.</summary>
    public PopupTemplate? Remove(string? id = null)
    {
        var popup = string.IsNullOrEmpty(id) ? _popups.LastOrDefault() : _popups.Find(open => open.Options.Id == id);
        if (popup is not null)
            Forget(popup);
        return popup;
    }

    /// <summary>By the popup itself and not by its id, which it may lack or share with another.</summary>
    internal void Forget(PopupTemplate popup) => _popups.Remove(popup);
}
