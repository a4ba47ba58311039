namespace Quarrix.Services;

/// <summary>What to open, and how it looks and closes.</summary>
public sealed class PopupOptions
{
    public string? Id { get; set; }
    public string? Title { get; set; }

    /// <summary>The class of the content, which selects the frame.</summary>
    public Type? Template { get; set; }

    public PopupSize? Size { get; set; }
    public PopupPlacement Placement { get; set; }
    public object? CustomData { get; set; }

    /// <summary>Without it the popup has no backdrop.</summary>
    public PopupDim? Dim { get; set; }

    public bool CloseButton { get; set; } = true;
    public bool CloseExisting { get; set; } = true;

    /// <summary>A tap on the backdrop closes the popup.</summary>
    public bool Backdrop { get; set; } = true;

    public ICustomPopupData? PopupCustomData { get; set; }
    public Action? OnShow { get; set; }
    public Action? OnClose { get; set; }
    public bool ShowTopPanel { get; set; } = true;
    public bool ScrollableBody { get; set; }
}

/// <summary>In percent of the canvas.</summary>
public sealed class PopupSize
{
    public int Width { get; set; }
    public int Height { get; set; }
}

/// <summary>The backdrop's colour. <see cref="Alpha"/> stands in for the colour's own opacity.</summary>
public sealed class PopupDim
{
    public Color Color { get; set; } = Color.Black;
    public float Alpha { get; set; } = 1;
}

public enum PopupPlacement
{
    New,
    Instead,
}

/// <summary>Marks what is handed to a popup's content.</summary>
public interface ICustomPopupData;
