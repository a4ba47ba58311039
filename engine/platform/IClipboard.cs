namespace Kavelor.Engine;

/// <summary>The system's clipboard. Only a host with a window can provide it.</summary>
public interface IClipboard
{
    void SetText(string text);
}
