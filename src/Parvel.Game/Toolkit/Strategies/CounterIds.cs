namespace Strategies;

/// <summary>Counter ids by their names, for nodes that are authored by name.</summary>
public static class CounterIds
{
    public static int? Of(string name)
    {
        foreach (var (id, counter) in CountersMap.Indexes)
        {
            if (counter == name)
                return id;
        }

        return null;
    }
}
