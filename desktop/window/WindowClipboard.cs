namespace Kavelor.Desktop;

/// <summary>The system's clipboard, for as long as the window is open.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public void SetText(string text) => Raylib.SetClipboardText(text);
}
