namespace Quarrix.Services;

/// <summary>The content of a popup.</summary>
public abstract class PopupBody : Component, IDisposable
{
    public PopupTemplate PopupTemplate { get; private set; } = null!;
    public ICustomPopupData? PopupData { get; private set; }

    public void Prepare(PopupTemplate frame, ICustomPopupData? data)
    {
        (PopupTemplate, PopupData) = (frame, data);
        Init();
    }

    /// <summary>None when there is no data; data of another type is an error.</summary>
    public T? GetData<T>() where T : class, ICustomPopupData => (T?)PopupData;

    public void Close() => PopupTemplate.Close();

    public virtual void Dispose() { }

    protected abstract void Init();
}
