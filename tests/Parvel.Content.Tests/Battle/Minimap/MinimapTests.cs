/*
 * Drives the minimap through a running world and checks which icons it shows, where they sit, and
 * how pings and an observer's presses behave. Tests spawn heroes, set who sees them with SeenBy,
 * open a minimap, change tags or counters and let the host run before reading the result. Icons
 * load over time, so Open runs the host for a moment, and a test that looks sooner finds an entry
 * without an icon. IconOf, HeroLayer and Surface read the minimap component afresh at each use, so
 * they work only once a minimap is open.
 */
namespace Parvel.Content.Tests;

public sealed class MinimapTests : HeroFixture
{
    private MinimapCommonDataComponent Minimap => World.GetSingleComponent<MinimapCommonDataComponent>();
    private SceneObject Surface => Minimap.Owner.RequireView<MinimapRectTransformComponent>().SceneObject;

    [Fact]
    public void IconsAndFogHolesFollowTheirHeroesAndGoWithThem()
    {
        SpawnLocal(Meadow);
        OpenMinimap();
        var ally = SpawnRemote(new Vector3(16, 0, -12));
        var fog = Minimap.Owner.RequireView<MiniMapFog>().Image.Material!;
        Host.RunFor(0.1f);

        // The map draws 2.25 units to a metre, with world Z as its Y: 16 becomes 36 and -12
        // becomes -27.
        Assert.Equal(new Vector3(36, -27, 0), IconOf(ally)!.LocalPosition);
        // The fog's offset is the icon's position negated and divided by the map's size, so the
        // hole moves with the icon.
        Assert.True(fog.GetVector("_Transform_1").AsVector2().IsNear(new Vector2(-36, 27) / MinimapNumbers.Size));

        // Held before the ally is destroyed, so that the check below looks at this very icon and
        // not at a fresh lookup.
        var icon = IconOf(ally)!;
        ally.QovaDestroy();
        Host.RunFor(0.1f);
        Assert.False(icon.ActiveSelf);
        Assert.True(fog.GetVector("_Transform_1").X < -1);
    }

    /// <summary>
    /// Faction 0 is the local hero's side. A bush hides an enemy unless he is revealed or the
    /// viewer is an observer, smoke hides him from an observer too, and neither hides an ally. A
    /// cart or death hides even an ally's icon.
    /// </summary>
    [Theory]
    [InlineData(1, false, "", true)]
    [InlineData(1, false, "bush", false)]
    [InlineData(1, false, "smoke", false)]
    [InlineData(1, false, "bush revealed", true)]
    [InlineData(1, true, "bush", true)]
    [InlineData(1, true, "smoke", false)]
    [InlineData(0, false, "bush smoke", true)]
    [InlineData(0, false, "cart", false)]
    [InlineData(0, false, "dead", false)]
    public void CoverHidesAnIcon(int faction, bool isObserver, string state, bool isShown)
    {
        var hero = SpawnLocal(Meadow);
        var other = SpawnRemote(Meadow, faction);
        SeenBy(other, FactionsMask.All);
        OpenMinimap();

        Tag<ObserverTagComponent>(hero, isObserver);
        // The state is read as a bag of words, so "bush smoke" sets both tags; "dead" alone is
        // compared whole.
        Tag<InBushTagComponent>(other, state.Contains("bush"));
        Tag<InSmokeTagComponent>(other, state.Contains("smoke"));
        Tag<DeclassifiedTagComponent>(other, state.Contains("revealed"));
        Tag<OccupiedByBattleCartTagComponent>(other, state.Contains("cart"));
        Tag<DeathTagComponent>(other, state == "dead");
        Host.Step();

        Assert.Equal(isShown, IconOf(other)!.ActiveSelf);
        // Death swaps the icon for the death mark, which stays off in the other states.
        Assert.Equal(state == "dead", Minimap.MinimapObjects[other]!.DeathRect!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void OnlyAnEntityWithSidesHidesInABush()
    {
        SpawnLocal(Meadow);
        var other = SpawnRemote(Meadow, faction: 1);
        SeenBy(other, FactionsMask.All);
        OpenMinimap();

        // The side is kept in these counters. With them, an enemy in a bush is hidden, as the
        // "bush" row of CoverHidesAnIcon shows, so their loss is what keeps this icon up.
        other.RemoveQovaComponent<CounterCollectionComponent>();
        other.GetOrAddComponent<InBushTagComponent>();
        Host.Step();

        Assert.True(IconOf(other)!.ActiveSelf);
    }

    [Fact]
    public void AnEnemyLostFromSightWhileItsIconLoadsLeavesNone()
    {
        SpawnLocal(Meadow);
        var enemy = SpawnRemote(Meadow, faction: 1);
        OpenMinimap();

        SeenBy(enemy, FactionsMask.All);
        // Still null because no frame has run since the enemy came into sight, so the next mask,
        // which leaves him visible to his own side only, lands while the icon loads.
        Assert.Null(Minimap.MinimapObjects[enemy]);
        SeenBy(enemy, FactionsMask.Faction1);
        Host.RunFor(0.1f);

        Assert.DoesNotContain(enemy, Minimap.MinimapObjects.Keys);
        Assert.Equal(0, HeroLayer.enemyContainer!.ChildCount);
    }

    [Fact]
    public void AnIconChangesSidesWithItsEntityAndObeysTheTagThatHidesIt()
    {
        SpawnLocal(Meadow);
        var other = SpawnRemote(Meadow, faction: 1);
        SeenBy(other, FactionsMask.All);
        OpenMinimap();
        Assert.Same(HeroLayer.enemyContainer, IconOf(other)!.Parent);

        other.GetCounterCollectionComponent().Set(CountersMap.Faction, 0);
        Host.RunFor(0.1f);
        Assert.Same(HeroLayer.allyContainer, IconOf(other)!.Parent);
        // The icon must move and not be copied, so nothing may stay behind in the old container.
        Assert.Equal(0, HeroLayer.enemyContainer!.ChildCount);

        other.GetOrAddComponent<DontShowOnMinimapTagComponent>();
        // No frame runs between the tag and this check: adding or removing the tag must act at
        // once.
        Assert.Null(IconOf(other));
        other.RemoveQovaComponent<DontShowOnMinimapTagComponent>();
        Assert.NotNull(IconOf(other));
    }

    [Fact]
    public void AnObserverSeesBothSidesAndTellsTheirPingsApart()
    {
        SpawnLocal(Meadow, FactionComponent.OBSERVER_FACTION).GetOrAddComponent<ObserverTagComponent>();
        var (left, right) = (SpawnRemote(Meadow), SpawnRemote(Meadow, faction: 1));
        Open(MinimapViews.ForObserver().Actor(Assets.Get<EntityContainer>(MinimapContent.ObserverPanel)));
        Assert.Same(HeroLayer.allyContainer, IconOf(left)!.Parent);
        Assert.Same(HeroLayer.enemyContainer, IconOf(right)!.Parent);

        foreach (var sender in (EntityRef[])[left, right])
            World.NetworkCommand(
                new MinimapPingNetworkCommand(MinimapPingIdentifierMap.MinimapPlayerPing, sender.GUID, false, default),
                FromServer
            );
        // Stops 0.1 s short of a ping's life, then goes 0.1 s past it, so a ping that ends too
        // early or too late fails.
        Host.RunFor(MinimapNumbers.PingSeconds - 0.1f);
        Assert.Equal([2, 1], Surface.GetAllInChildren<StateGroup>().Select(marker => marker.State));
        Host.RunFor(0.2f);
        Assert.Empty(Surface.GetAllInChildren<StateGroup>());
    }

    [Fact]
    public void OnlyAPressThatStartsOnTheMapTakesTheObserversCameraOffItsHero()
    {
        Open(MinimapViews.ForObserver().Actor(Assets.Get<EntityContainer>(MinimapContent.ObserverPanel)));
        var releases = Overhear<SetSpectateCommand>();
        var onMap = Surface.TransformPoint(new Vector3(50, 20, 0)).AsVector2();

        // The button goes down off the map and the pointer is then dragged onto it while held,
        // which must release nothing.
        Drag(from: Vector2.Zero, onMap);
        Assert.Empty(releases);

        Drag(from: onMap, onMap);
        var steps = releases.Count;
        Host.RunFor(0.5f);
        // The button is held for 0.2 s, and the command repeats while it is down instead of coming
        // once per press. The further half second must add none.
        Assert.InRange(steps, 10, 30);
        Assert.Equal(steps, releases.Count);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Input.Devices.MoveMouse(from);
        Input.Devices.Press(MouseButton.Left);
        Host.RunFor(0.1f);
        Input.Devices.MoveMouse(to);
        Host.RunFor(0.1f);
        Input.Devices.Release(MouseButton.Left);
        Host.RunFor(1);
    }

    private MinimapIconsContainer HeroLayer => Minimap.IconContainers[MinimapIdentifierMap.CharacterIconsIdentifier];

    /// <summary>
    /// AfterSync is called by hand once the mask is set, and the minimap takes up the change
    /// without a frame having to run.
    /// </summary>
    private static void SeenBy(EntityRef entity, FactionsMask sides)
    {
        entity.GetObservableTagComponent().UpdateMask(sides);
        entity.GetObservableTagComponent().AfterSync();
    }

    /// <summary>
    /// Only adds: an unwanted tag is left as it was, not removed, so this suits a freshly spawned
    /// entity.
    /// </summary>
    private static void Tag<T>(EntityRef entity, bool isWanted)
        where T : IComponent
    {
        if (isWanted)
            entity.GetOrAddComponent<T>();
    }

    /// <summary>
    /// Null both when the entity has no entry and when its icon is still loading; a test that must
    /// tell these apart reads MinimapObjects itself.
    /// </summary>
    private SceneObject? IconOf(EntityRef entity) => Minimap.MinimapObjects.GetValueOrDefault(entity)?.Rect.SceneObject;

    private void OpenMinimap() => Open(Assets.Get<SceneObject>("Hud_Minimap").Clone());

    private void Open(SceneObject minimap)
    {
        Ui.UiRoot(minimap).Spawn();
        Host.RunFor(0.1f);
    }
}
