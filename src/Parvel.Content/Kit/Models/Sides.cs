namespace Parvel.Content;

/// <summary>The naming rule of paired nodes: "ArmR" is on the model's right (+X), "ArmL" on its left.</summary>
internal static class Sides
{
    public static string Opposite(string node) =>
        node switch
        {
            [.. var stem, 'R'] => stem + 'L',
            [.. var stem, 'L'] => stem + 'R',
            _ => node,
        };
}
