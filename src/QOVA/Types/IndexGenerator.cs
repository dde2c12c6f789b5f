namespace QOVAFramework.Core;

/// <summary>Turns a name into the id by which it is known on the wire, in files and in tables.</summary>
/// <remarks>
/// The source generator compiles this same file. The hash largely ignores the order of letters, so anagrams collide.
/// </remarks>
public static class IndexGenerator
{
    private const int SecondHalfOffset = -1531;

    public static int GetIndexForType(Type type) => GetIndexForString(type.Name);

    public static int GenerateIndex(string? name) => GetIndexForString(name);

    public static int GetIndexForString(string? text)
    {
        if (text is null or "")
            return 0;

        var length = text.Length;
        var hash = length + Spread(text[0]);
        for (var i = 0; i < length; i++)
            hash += Spread(text[i]) + length + (i > length / 2 ? SecondHalfOffset : 0) + Adjustment(text[i], i);
        return hash;
    }

    private static int Spread(char unit) => unit | (unit << 16);

    private static int Adjustment(char unit, int position) =>
        unit switch
        {
            '0' => 2 * position,
            '1' => 3 * position,
            '2' => 5 * position,
            'a' => -51,
            'e' => -7,
            'o' => 33,
            _ => 0,
        };
}
