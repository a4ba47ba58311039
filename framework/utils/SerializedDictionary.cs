namespace Quarrix.Utils;

/// <summary>A map that can be stored as two parallel lists.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> KeyData { get; } = [];
    public List<TValue> ValueData { get; } = [];

    public void OnBeforeSerialize()
    {
        KeyData.Clear();
        KeyData.AddRange(Keys);
        ValueData.Clear();
        ValueData.AddRange(Values);
    }

    /// <summary>Entries without a partner are dropped, and a repeated key keeps its later value.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in KeyData.Zip(ValueData))
            this[key] = value;
    }
}
