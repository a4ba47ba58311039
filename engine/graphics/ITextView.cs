namespace Kavelor.Engine;

/// <summary>A label, on a screen or in the world.</summary>
public interface ITextView
{
    string Text { get; set; }
}
