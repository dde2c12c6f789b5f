namespace Parvel.Content;

/// <summary>The farmer and the seven classes, each in a file of its own.</summary>
public static partial class HeroLooks
{
    public static IReadOnlyList<HeroLook> All => [Farmer, Warrior, Knight, Ninja, Sniper, Shaman, Engineer, Harvester];
}
