namespace Kavelor;

/// <summary>A named control that is listened to only while it is enabled.</summary>
public sealed class InputAction(string name)
{
    public string Name => name;
    public bool Enabled { get; set; }
}
