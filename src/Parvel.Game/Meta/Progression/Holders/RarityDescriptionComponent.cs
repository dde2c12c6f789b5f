namespace Components;

/// <summary>The term that names one rarity.</summary>
public readonly record struct RarityData(int rarity, string localizationKey);

/// <summary>What the rarities are called.</summary>
public sealed class RarityDescriptionComponent : BaseComponent
{
    public RarityData[] Rarity = [];

    public string? GetLocalizationKey(int rarity) =>
        Array.Find(Rarity, entry => entry.rarity == rarity).localizationKey;

    public override void Clone(IComponent from) => Rarity = [.. ((RarityDescriptionComponent)from).Rarity];
}
