namespace Kavelor.Engine.UI;

/// <summary>Keeps the label of its node, on a screen or in the world, showing a term's text.</summary>
public sealed class LocalizedText : Component
{
    private readonly Dictionary<string, string> _parameters = [];

    /// <summary>While it is empty the label is left alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    /// <summary>Gives the value that stands for <c>{[name]}</c> in the text, for this term and later ones.</summary>
    public void SetParameter(string name, string value)
    {
        _parameters[name] = value;
        Show();
    }

    internal override void OnAttached() => Show();

    protected override void OnCreated()
    {
        // The label may have been added after this component.
        if (Node.Get<ITextView>() is { Text: "" })
            Show();
    }

    private void Show()
    {
        if (IsAttached && !string.IsNullOrEmpty(Term) && Node.Get<ITextView>() is { } view)
            view.Text = Runtime.Localization.Translate(Term, _parameters);
    }
}
