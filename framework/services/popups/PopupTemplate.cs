namespace Quarrix.Services;

/// <summary>The frame of a popup: its backdrop, title and close button. It sits on a canvas of its own.</summary>
public abstract class PopupTemplate : Component, IDisposable
{
    private const int WHOLE_CANVAS_PERCENT = 100;

    public Label? TitleText { get; init; }
    public required RectTransform Frame { get; init; }
    public required Node BodyParent { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The backdrop; its node carries an image.</summary>
    public required Button Dim { get; init; }

    [Inject] protected ServiceUtil ServiceUtil { get; private set; } = null!;

    private bool _isClosed;

    public PopupOptions Options { get; private set; } = null!;

    public void Prepare(PopupOptions options)
    {
        Options = options;
        SetSize(options.Size);
        SetBackdrop(options.Dim);
        if (options.Title is not null)
            TitleText?.Text = options.Title;
        if (!options.CloseButton)
            CloseButton.Node.SetActive(false);

        Init();
        Node.GetInChildren<PopupBody>(includeInactive: true)?.Prepare(this, options.PopupCustomData);
        CloseButton.Clicked += Close;
        if (options.Backdrop)
            Dim.Clicked += Close;
        options.OnShow?.Invoke();
    }

    /// <summary>None when there is no data; data of another type is an error.</summary>
    public T? CustomData<T>() => Options.CustomData is null ? default : (T)Options.CustomData;

    public void Close()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        Options.OnClose?.Invoke();
        ServiceUtil.PopupService.Forget(this);
        Dispose();
    }

    public virtual void Dispose()
    {
        CloseButton.Clicked -= Close;
        Dim.Clicked -= Close;
        Node.Destroy();
    }

    protected abstract void Init();

    private void SetSize(PopupSize? size)
    {
        if (size is null)
            return;
        size.Width = Math.Min(size.Width, WHOLE_CANVAS_PERCENT);
        size.Height = Math.Min(size.Height, WHOLE_CANVAS_PERCENT);
        Frame.Size = Node.Rect().Size * new Vector2(size.Width, size.Height) / WHOLE_CANVAS_PERCENT;
    }

    private void SetBackdrop(PopupDim? dim)
    {
        if (dim is null)
            Dim.Node.SetActive(false);
        else
            Dim.Node.Require<Image>().Color = dim.Color.WithAlpha(dim.Alpha);
    }

    /// <summary>The type under which the container binds the maker of frames.</summary>
    public sealed class Factory : PopupTemplateFactory;
}
