namespace Parvel;

/// <summary>The check of tables whose lookups rely on their order.</summary>
internal static class AscendingTables
{
    public static void RequireAscending<T>(this IEnum<T> table, Func<T, long> valueOf)
    {
        foreach (var (previous, entry) in table.Zip(table.Skip(1)))
        {
            if (valueOf(entry) < valueOf(previous))
                throw new ArgumentException($"Season ts is not valid: {table.ToIndex(entry)}");
        }
    }
}
