namespace Kavelor.Engine;

/// <summary>Shows a web page, such as the game's store page, outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
