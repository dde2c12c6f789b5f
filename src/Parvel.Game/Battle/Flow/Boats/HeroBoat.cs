namespace Parvel;

/// <summary>The boat that a hero came in: the model of their boat skin, in their side's colour.</summary>
/// <remarks>
/// Boats and the heroes on them are plain models, which the colouring of entities by faction never reaches, and an
/// untinted model wears the allies' colour: the enemy team stood among its boats in the player's own colour.
/// </remarks>
public readonly record struct HeroBoat(AssetReference Model, Color Color)
{
    public static HeroBoat Of(EntityRef hero)
    {
        IEnumerable<int> skins = hero.GetCharacterMetaComponent()?.SkinsMetaData?.Values ?? Enumerable.Empty<int>();
        return new HeroBoat(
            hero.World.GetSingleComponent<BoatSkinReferenceComponent>().FindBoatSkin(skins),
            hero.World.GetSingleComponent<FactionInfoGlobalComponent>()
                .ColorByFactionId(FactionComponent.FactionOf(hero))
        );
    }

    /// <summary>Null if the place has gone by the time that the model has loaded.</summary>
    public async Task<SceneObject?> PlaceOn(SceneObject place)
    {
        var template = await Assets.Load<SceneObject>(Model);
        if (place.IsGone())
            return null;

        var boat = template.Instantiate(place);
        TeamTint.Apply(boat, Color);
        return boat;
    }
}
