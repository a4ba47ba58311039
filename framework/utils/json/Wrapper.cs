namespace Quarrix.Utils;

/// <summary>A list as a JSON object with the single member "list".</summary>
public sealed class Wrapper<T>
{
    public List<T> list = [];
}
