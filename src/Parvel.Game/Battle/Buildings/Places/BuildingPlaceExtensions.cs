namespace Components;

/// <summary>What screens and rules ask of a building place.</summary>
public static class BuildingPlaceExtensions
{
    extension(EntityRef place)
    {
        public bool IsBuiltOn => place.ContainsMask<BuildingPlaceOccupiedTagComponent>();

        /// <summary>Whether the place has a level above its present one.</summary>
        public bool HasNextLevel => place.GetUpgradeCounterCollectionComponent() is { IsFullUpgraded: false };

        /// <summary>Whether the place lists a convert that the exchange screen would show.</summary>
        public bool HasExchange =>
            place
                .GetConvertsHolderComponent()
                ?.ConvertResolvers?.Exists(convert => !convert.ContainsComponent<ConvertInternalTagComponent>())
                is true;

        /// <summary>The building on the place; empty while it is free.</summary>
        public EntityRef StandingBuilding =>
            place.GetBuildingPlaceOccupiedTagComponent() is { } occupied
            && place.World.TryGetEntityByID(occupied.Building, out var building)
                ? building
                : default;
    }
}
