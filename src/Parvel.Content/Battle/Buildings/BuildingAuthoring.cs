namespace Parvel.Content;

/// <summary>The words that buildings, places and converts share.</summary>
public static class BuildingAuthoring
{
    extension(EntityContainer container)
    {
        /// <summary>Gives a card its name, its icon and the term's description, whose slots show the counters.</summary>
        public EntityContainer Described(string term, string icon, params CounterBP[] counters) =>
            container
                .Edit<NameComponentBluePrint>(name => name.DisplayName = EngineFormattedString.Term(term, counters))
                .Edit<PerkDescriptionComponentBluePrint>(perk =>
                    perk.Description = EngineFormattedString.Term($"{term}_description", counters)
                )
                .With<IconComponent>(picture => picture.iconRef = icon);

        /// <summary>Has the server put the building on this place as the match begins.</summary>
        public EntityContainer StartsWith(ActorContainer building) =>
            container
                .With(new BuildingConstructionOnInitComponentBluePrint { container = building })
                .System<BuildingConstructionOnInitSystem>();

        /// <summary>Adds converts to the end of a place's menu.</summary>
        public EntityContainer Offers(params IEnumerable<EntityContainer> converts) =>
            container.Edit<ConvertsHolderComponentBluePrint>(menu => menu.converts.AddRange(converts));
    }
}
