namespace QOVAFramework.Core;

/// <summary>A dictionary for authored data, whose stored form is two parallel lists.</summary>
public class EngineSerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keyData = [];
    public List<TValue> valueData = [];

    /// <summary>Writes the entries into the two lists.</summary>
    public void OnBeforeSerialize()
    {
        keyData = [.. Keys];
        valueData = [.. Values];
    }

    /// <summary>Rebuilds the entries from the two lists. A repeated key keeps its last value.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
