/*
 * Checks the geometry behind battle queries, from single shapes up to searches over spawned
 * entities. The first tests call bounds and zones directly. The later ones place entities on the
 * ground plane and query the two systems that the constructor spawns together. Positions are
 * chosen just inside or outside a limit, so a small change in a radius, half size or angle changes
 * the result.
 */
namespace Parvel.Game.Tests;

public sealed class SpatialTests : BattleFixture
{
    private static readonly FilterMask Resources = new(QMasks.ResourceTypeComponent);
    private static readonly FilterMask Characters = new(QMasks.CharacterTagComponent);

    private readonly PositionQuerySystem positions = new();
    private readonly FindTargetsSystem targets = new();

    public SpatialTests() => Spawn(positions, targets);

    /// <summary>
    /// The half sizes are 5 along x and 1 along z. The side that is hit fixes one coordinate, and
    /// the other is the direction's component times that side's half size: 0.6 * 1 = 0.6 on a long
    /// side, 0.0995 * 5 = 0.4975 on a short one.
    /// </summary>
    [Theory]
    [InlineData(0.6f, -0.8f, 0.6f, -1)]
    [InlineData(-0.6f, 0.8f, -0.6f, 1)]
    [InlineData(-1, 0, -5, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0.995f, 0.0995f, 5, 0.4975f)]
    [InlineData(-0.995f, 0.0995f, -5, 0.4975f)]
    public void A_point_on_a_box_lies_on_its_outline(float towardX, float towardZ, float x, float z) =>
        Assert.True(
            BoundElement
                .Create(false, default, new(10, 1, 2))
                .GetPointOnBound(new(towardX, 0, towardZ))
                .IsNear(new(x, 0, z))
        );

    [Fact]
    public void The_nearest_point_follows_the_entity_and_considers_every_element()
    {
        var bounds = new BoundHolderComponent { boundElements = [Box(default), Box(new(4, 0, 0))] };
        var building = SpawnAt(10, 0, bounds);

        // The second box spans x 13 to 15 once the building's position is added. The height of 2
        // comes back unchanged although the box ends at 1, and a query from inside a box returns
        // itself.
        Assert.Equal(new Vector3(15, 2, 0), building.GetNearestPoint(new(20, 2, 0)));
        Assert.Equal(new Vector3(14.5f, 0, 0), building.GetNearestPoint(new(14.5f, 0, 0)));
    }

    [Fact]
    public void Zones_exclude_their_border_but_touch_there()
    {
        var zone = new MapZoneDefinition(1, default, new(10, 4));
        var neighbour = new MapZoneDefinition(2, new(6, 0), new(2, 6.35f));

        Assert.Equal(
            (true, false, true),
            (zone.Contains(4.9f, 1.9f), zone.Contains(5, 0), zone.IntersectWith(neighbour))
        );
        // The weight is the area cut to a whole number, 2 * 6.35 = 12.7 giving 12, and sorting
        // puts the larger zone first.
        Assert.Equal([40, 12], new[] { neighbour, zone }.Order().Select(each => each.Weight));
    }

    [Fact]
    public void Resources_are_found_once_indexed_and_not_while_felled()
    {
        var (near, far) = (Tree(3, 0), Tree(0, -6));
        Tree(50, 50);
        // Spawning alone does not index a tree; the search finds nothing until the location
        // command arrives.
        Assert.False(NearestResource().IsAlive());

        World.Command(new EntitiesWasSpawnedOnLocationCommand());
        Assert.Equal(near, NearestResource());
        positions.CommandGlobalNetworkReact(new ResourceDestroyNetworkCommand(near.GUID, default), default);
        Assert.Equal(far, NearestResource());
        positions.CommandGlobalNetworkReact(new ResourceRestoreNetworkCommand(near.GUID), default);
        Assert.Equal(near, NearestResource());
        near.Dispose();
        far.Dispose();
        Assert.False(NearestResource().IsAlive());

        EntityRef Tree(float x, float z) => SpawnAt(x, z, new ResourceTypeComponent(), Body());
        EntityRef NearestResource() => positions.SearchNearest(Resources, Vector3.Zero, radius: 10);
    }

    [Fact]
    public void A_thick_ray_hits_what_lies_beside_it_but_not_beyond_its_end()
    {
        // Bodies reach 1 from their centre, so the one at z = 1.4 starts at 0.4, within the ray's
        // 0.5, and the one at 1.6 starts at 0.6 and is missed. The entity without a body counts as
        // a point.
        var (boxed, point) = (Character(5, 1.4f), SpawnAt(7, 0.4f, new CharacterTagComponent()));
        Character(5, 1.6f);
        Character(12, 0);
        var hits = new List<EntityRef>();

        Assert.True(positions.RayCast(Vector3.Zero, new(10, 0, 0), Characters, default, false, hits, rayRadius: 0.5f));
        Assert.Equal([boxed, point], hits);
    }

    [Fact]
    public void An_ability_takes_the_nearest_targets_in_its_cone_even_facing_along_minus_x()
    {
        var hero = Character(0, 0);
        hero.GetTransformComponent().Rotation = Quaternion.Euler(0, -89, 0);
        // Measured from the x axis, the hero faces 179 degrees and the nearest target lies near
        // -166, so the difference must wrap round to about 14. The target at -8 is in the cone but
        // third in distance, past the limit of two.
        var (second, _, first) = (Character(-6, 1.2f), Character(-8, 0), Character(-5, -1.2f));
        Character(2.5f, 0);
        var settings = new AbilityTargetComponent
        {
            Angle = 60,
            MaxTargetCount = 2,
            includeHashTypes = Hashes<CharacterTagComponent>(),
        };
        var ability = Spawn(settings, UsedBy(hero), Amounts((CountersMap.RadiusAbility, 10)));

        using var found = targets.Targets(ability, default);

        Assert.Equal([first, second], found);
    }

    [Fact]
    public void A_blow_reaches_only_what_lies_in_its_cone_even_a_foe_who_overlaps_its_user_from_behind()
    {
        var hero = Character(0, 0);
        hero.GetTransformComponent().Rotation = Quaternion.Euler(0, 90, 0);
        var ahead = Character(1.5f, 0);
        // This foe is only 0.5 away and its body covers the hero's position, so range cannot rule
        // it out; its direction, straight behind, must.
        Character(-0.5f, 0);
        var settings = new AbilityTargetComponent
        {
            Angle = 90,
            ExcludeAbilityOwner = true,
            includeHashTypes = Hashes<CharacterTagComponent>(),
        };
        var ability = Spawn(settings, UsedBy(hero), Amounts((CountersMap.RadiusAbility, 3)));

        using var found = targets.Targets(ability, default);

        Assert.Equal([ahead], found);
    }

    private static BoundElement Box(Vector3 center) => BoundElement.Create(false, center, new Vector3(2));

    private static BoundHolderComponent Body() => new() { boundElements = [Box(default)] };

    private EntityRef Character(float x, float z) => SpawnAt(x, z, new CharacterTagComponent(), Body());
}
