namespace Systems;

/// <summary>The questions about sides that the minimap asks.</summary>
internal static class MinimapSides
{
    extension(EntityRef entity)
    {
        public int? SideOrNone => entity.TryGetAmount(CountersMap.Faction, out var faction) ? (int)faction : null;

        public bool IsOnSideOf(EntityRef hero) => entity.SideOrNone is { } side && side == hero.SideOrNone;

        /// <summary>An entity whose visibility the server does not track is seen by all.</summary>
        public bool IsSeenBySideOf(EntityRef hero) =>
            entity.GetObservableTagComponent()?.Contains(ObservableTagComponent.MaskOf(hero.SideOrNone ?? 0)) ?? true;
    }
}
