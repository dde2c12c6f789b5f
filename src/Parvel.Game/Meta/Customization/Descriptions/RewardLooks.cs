namespace Parvel;

/// <summary>Finds how a reward looks among the classes' descriptions.</summary>
public static class RewardLooks
{
    /// <summary>A skin's own description, or a hero's default one; other rewards have none.</summary>
    public static SkinDescriptionObject? LookOf(
        this ClassDescriptionsComponent classes,
        ProgressionRewardData? reward
    ) =>
        reward switch
        {
            SkinProgressionRewardData skin => classes
                .Find(skin.ClassID.Value)
                ?.skinDescriptions.Find(entry => entry.skinIdentifier.Id == skin.Id),
            HeroProgressionRewardData hero => classes.Find(hero.Id)?.defaultSkinDescription,
            _ => null,
        };
}
