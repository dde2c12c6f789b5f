using System.Globalization;

namespace Components;

/// <summary>Wood, stone and kills, of one seat or of a whole side. The texts are written only when a figure changes.</summary>
public sealed class ObserverPlayerCardResources : Behaviour
{
    public required Label woodResource;
    public required Label stoneResource;
    public required Label killsCount;

    private int wood;
    private int stone;
    private int kills;

    public (int Wood, int Stone, int Kills) GetResources() => (wood, stone, kills);

    public void UpdateResources(int newWood, int newStone, int newKills)
    {
        // A seat that starts with nothing matches the figures stored at the start, and its texts stayed blank.
        if ((newWood, newStone, newKills) == (wood, stone, kills) && woodResource.Text != "")
            return;

        (wood, stone, kills) = (newWood, newStone, newKills);
        woodResource.Text = Format(wood);
        stoneResource.Text = Format(stone);
        killsCount.Text = Format(kills);
    }

    private static string Format(int value) => string.Format(CultureInfo.InvariantCulture, "{0}", value);
}
