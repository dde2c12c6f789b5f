/*
 * Describes the farmer and the hero classes for the menus, each with a default skin, and registers
 * the heroes as rewards. Describe derives the keys, the icon and the skin references from one
 * English name, adds the description, and passes it on to GrantHero if the class is in Heroes. The
 * skin modules later look these descriptions up by class and change them.
 */
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Content;

/// <summary>The farmer and the seven classes as the menus know them, each in its default skin.</summary>
public sealed class ClassDescriptionsContent : CatalogueModule
{
    /// <summary>The classes that every account is given; the others have to be won.</summary>
    public static readonly int[] Starters = [WarriorClass, SniperClass, ShamanClass];

    /// <summary>
    /// Leaves out DefaultClass, the farmer. Membership here sets IsHero, decides who can be a
    /// reward and fills the "Heroes" group.
    /// </summary>
    private static readonly int[] Heroes = [.. Starters, KnightClass, NinjaClass, EngineerClass, HarvesterClass];

    /// <summary>
    /// HeroSkinsContent looks up the descriptions made here, so this module has to be ordered ahead
    /// of it.
    /// </summary>
    protected internal override int Order => -10;

    protected override void Define()
    {
        // The name leads to a whole family of keys. "Farmer" gives the icon "class-farmer", the
        // terms "class_farmer" and "class_farmer_description", and the skins "DefaultFarmerSkin"
        // and "Skin_Farmer", so a new class needs content under each.
        Describe(DefaultClass, "Farmer");
        Describe(WarriorClass, "Warrior");
        Describe(SniperClass, "Sniper");
        Describe(ShamanClass, "Shaman");
        Describe(KnightClass, "Knight");
        Describe(NinjaClass, "Ninja");
        Describe(EngineerClass, "Engineer");
        Describe(HarvesterClass, "Harvester");

        Configs.Edit<ProgressionRewardsComponentBluePrint>(table =>
            table.CharactersIdentifiersGroup = new()
            {
                Name = "Heroes",
                identifiers = [.. Heroes.Select(id => (ClassIdentifier)id)],
            }
        );
    }

    private void Describe(ClassIdentifier id, string name)
    {
        var word = name.ToLowerInvariant();
        var portrait = Icons.Get($"class-{word}");
        var skin = new SkinDescriptionObject
        {
            classIdentifier = id,
            skinIdentifier = $"Default{name}Skin",
            descriptionData = new(portrait, $"class_{word}", $"class_{word}_description"),
            skinReference = $"Skin_{name}",
            subSkinReference = $"Skin_{name}",
        };
        // The list and the default hold the same skin object, so a change made through one shows
        // in the other.
        var description = new ClassDescriptionData
        {
            classID = id,
            Preview = portrait,
            Name = skin.descriptionData.Name,
            Description = skin.descriptionData.Description,
            Dev2DevName = word,
            skinDescriptions = [skin],
            defaultSkinDescription = skin,
        };

        var isHero = Heroes.Contains(id.Id);
        // Written for the farmer too, with false, so the flag does not depend on what the config
        // held before.
        Configs
            .Edit<ClassDescriptionsComponentBluePrint>(table => table.Descriptions.Add(description))
            .Edit<ClassesConfigComponentBluePrint>(table => table.Of(id).IsHero = isHero);
        if (isHero)
            GrantHero(description);
    }

    /// <summary>
    /// Reuses the title and the model of the finished description, which is why Describe calls it
    /// last.
    /// </summary>
    private void GrantHero(ClassDescriptionData hero) =>
        Grant(
            new()
            {
                Type = ProgressionRewardType.Hero,
                HeroRewardId = hero.classID,
                TitleLocalizationKey = hero.Name,
                Rarity = Rarities.Epic,
                Model = hero.defaultSkinDescription.subSkinReference,
            }
        );
}
