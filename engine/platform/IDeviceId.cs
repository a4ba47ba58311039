namespace Kavelor.Engine;

/// <summary>Tells this installation from others, and stays the same from run to run.</summary>
public interface IDeviceId
{
    string Value { get; }
}
