/*
 * Checks the runtime predicates, which answer IsReady for a target and an owner, and the masks
 * that select entities by component. A table of cases runs against one wounded target, a sweep
 * over all predicate types guards against exceptions and lost types in serialization, and single
 * tests set up factions, buildings, distances and walls. Argument order matters throughout: the
 * target comes first and the owner second.
 */
using static Counters.CountersMap;
using static Predicates.PredicateCheckType;

namespace Parvel.Game.Tests;

public sealed class PredicateTests : BattleFixture
{
    /// <summary>
    /// An Or without inner predicates has nothing that can hold, so it is false for any pair.
    /// </summary>
    private static readonly IPredicate Never = new OrPredicate();

    /// <summary>
    /// Expected results depend on the entities spawned in A_wounded_target_is_judged: a target with
    /// Health 50 of 200 and Charges 0 of 0, and an owner with Health 60 and Wood 7. An And without
    /// entries holds, and a null entry counts as false, so it fails an And but not an Or.
    /// </summary>
    public static TheoryData<IPredicate, bool> WoundedTargetCases =>
        new()
        {
            { new AndPredicate(), true },
            {
                new AndPredicate { Predicates = [new TruePredicate(), Never] },
                false
            },
            {
                new AndPredicate { Predicates = [null!] },
                false
            },
            {
                new OrPredicate { Predicates = [null!, Never, new TruePredicate()] },
                true
            },
            {
                new NotPredicate { Predicate = Never },
                true
            },
            {
                new CounterPredicate
                {
                    CounterId = Health,
                    Amount = 50,
                    CalculationType = Equal,
                },
                true
            },
            {
                new CounterPredicate
                {
                    // The amounts are equal, but 9 is no defined check type, and an undefined type
                    // gives false.
                    CounterId = Health,
                    Amount = 50,
                    CalculationType = (PredicateCheckType)9,
                },
                false
            },
            {
                new CounterPredicate
                {
                    // The target has no Wood counter, and a missing counter fails even a NotEqual
                    // check.
                    CounterId = Wood,
                    Amount = 1,
                    CalculationType = NotEqual,
                },
                false
            },
            {
                new SwapPredicate
                {
                    // Only the owner has Wood 7, so this holds because the two parties trade
                    // places for the inner predicate.
                    Predicate = new CounterPredicate { CounterId = Wood, Amount = 7 },
                },
                true
            },
            {
                new CounterPercentPredicate
                {
                    // 50 of 200 is exactly 25 percent, which is enough; the next case asks for 26
                    // and fails.
                    CounterId = Health,
                    MaxCounterId = HealthMax,
                    Percent = 25,
                },
                true
            },
            {
                new CounterPercentPredicate
                {
                    CounterId = Health,
                    MaxCounterId = HealthMax,
                    Percent = 26,
                },
                false
            },
            {
                new CounterPercentPredicate
                {
                    // Both counters are 0. A plain 0 / 0 would be NaN, which differs from every
                    // number and would pass NotEqual, but the answer has to be false.
                    CounterId = Charges,
                    MaxCounterId = ChargesMax,
                    CalculationType = NotEqual,
                },
                false
            },
            {
                new CompareCountersPredicate
                {
                    // CounterToCheckId is the left side of the comparison: Health 50 is less than
                    // HealthMax 200.
                    CounterId = HealthMax,
                    CounterToCheckId = Health,
                    CalculationType = Less,
                },
                true
            },
            {
                new CounterIsMaxPredicate { CounterId = Charges },
                true
            },
            {
                new CounterIsMaxPredicate { CounterId = HealthMax },
                false
            },
            {
                new ComponentPredicate { index = 12345 },
                true
            },
            {
                new ComponentPredicate { index = Hashes<CharacterTagComponent>()[0] },
                false
            },
            { new TargetHpLessThanOwnerPredicate(), true },
            { new ClassTierPredicate(), false },
            { new FactionManagerPredicate(), false },
            { new BarrelwalkerCreatedPredicate(), true },
        };

    /// <summary>
    /// The predicates are handed over as live objects, so the cases are enumerated when the test
    /// runs and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(WoundedTargetCases), DisableDiscoveryEnumeration = true)]
    public void A_wounded_target_is_judged(IPredicate predicate, bool holds)
    {
        // Changing an amount here changes what the cases above mean.
        var target = Spawn(Amounts((Health, 50), (HealthMax, 200), (Charges, 0), (ChargesMax, 0)));
        var owner = Spawn(Amounts((Health, 60), (Wood, 7)));

        Assert.Equal(holds, predicate.IsReady(target, owner));
    }

    [Fact]
    public void No_predicate_throws_for_bare_dead_or_missing_entities()
    {
        var dead = Spawn();
        dead.Dispose();
        // A living entity without components, a disposed one and the default reference; each
        // predicate is asked about all nine pairings.
        EntityRef[] parties = [Spawn(), dead, default];
        var kinds = typeof(TruePredicate)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IPredicate)) && type.IsDefined(typeof(UnionKeyAttribute), false))
            .ToList();

        // A new predicate type with a union key raises this number. It also needs a parameterless
        // constructor, since the loop creates each kind through Activator.
        Assert.Equal(42, kinds.Count);
        foreach (var kind in kinds)
        {
            var predicate = (IPredicate)Activator.CreateInstance(kind)!;
            // The answers are ignored; only an exception fails the test.
            foreach (var target in parties)
                Array.ForEach(parties, owner => predicate.IsReady(target, owner));

            // Written and read through the interface, so the kind can only come back if its union
            // key leads to the same type.
            Assert.IsType(kind, Wire.Deserialize<IPredicate>(Wire.Serialize(predicate)));
        }
    }

    [Fact]
    public void A_predicate_is_stored_as_its_keyed_array_with_nil_in_its_gaps()
    {
        var fresh = new FindTargetByFilterPredicate();
        Assert.Equal("94C2C09600000000000096000000000000", Hex(fresh));
        // Through the interface the same value gets a prefix, followed by exactly the bytes of the
        // plain form above.
        Assert.Equal("92D20000007494C2C09600000000000096000000000000", Hex<IPredicate>(fresh));
        Assert.Equal(
            "94C392D200000000909205CD012CC0",
            Hex(
                new FindTargetByFilterPredicate
                {
                    includeMasksAsAny = true,
                    Predicate = new TruePredicate(),
                    includeHashTypes = [5, 300],
                    excludeHashTypes = null!,
                }
            )
        );
        Assert.Equal(
            "9407CD012CC004",
            Hex(
                new CompareCountersPredicate
                {
                    CounterId = 7,
                    CounterToCheckId = 300,
                    CalculationType = Less,
                }
            )
        );

        var read = Wire.Deserialize<FindTargetByFilterPredicate>(Convert.FromHexString("93C3C09107"))!;
        Assert.True(read.includeMasksAsAny);
        Assert.Null(read.Predicate);
        // A list is not padded on reading: this one comes back with its single entry, while
        // excludeHashTypes comes back as six zeros and not as null.
        Assert.Equal([7], read.includeHashTypes);
        Assert.Equal(new int[6], read.excludeHashTypes);

        // The type argument picks the form: it is inferred as the concrete type unless the caller
        // writes IPredicate.
        static string Hex<T>(T value) => Convert.ToHexString(Wire.Serialize(value));
    }

    /// <summary>
    /// Sides are compared with a tolerance: a gap of 0.005 is the same side, 0.02 is not. The owner
    /// passed in is the ability, which has no side of its own, so the side has to come from its
    /// user.
    /// </summary>
    [Theory]
    [InlineData(1.005f, true)]
    [InlineData(1.02f, false)]
    public void An_ability_is_on_the_side_of_its_user(float targetSide, bool same) =>
        Assert.Equal(same, new SameFactionPredicate().IsReady(Spawn(Side(targetSide)), Spawn(UsedBy(Spawn(Side(1))))));

    [Fact]
    public void A_craft_is_ready_while_its_faction_has_no_cooldown_for_it()
    {
        var cooldowns = new CraftCooldownsComponent { ActiveCooldowns = [CooldownMecha] };
        // The cooldowns sit on the resource holder of side 1, and the hero reaches them only
        // through its side. The owner is not needed, so default is passed.
        Spawn(Side(1), new ResourceManagementTagComponent(), cooldowns);
        var hero = Spawn(Side(1), new FactionComponent());

        Assert.False(new CraftCooldownPredicate { CounterId = CooldownMecha }.IsReady(hero, default));
        Assert.True(new CraftCooldownPredicate { CounterId = CooldownLama }.IsReady(hero, default));

        // A record that carried nil leaves the list absent: no cooldown runs.
        cooldowns.ActiveCooldowns = null;
        Assert.True(new CraftCooldownPredicate { CounterId = CooldownMecha }.IsReady(hero, default));
    }

    [Fact]
    public void Only_own_buildings_of_the_type_are_counted()
    {
        // The first two count. The third has the right type but side 0.5, the fourth the right
        // side but type 8, so the count is exactly 2.
        foreach (var (side, type) in new[] { (0f, 7), (0f, 7), (0.5f, 7), (0f, 8) })
            Spawn(Side(side), new BuildingIdentifierComponent { Index = type });

        Assert.True(
            new BuildingCountOfTypePredicate
            {
                Index = 7,
                Count = 2,
                CalculationType = Equal,
            }.IsReady(Spawn(Side(0)), default)
        );
    }

    /// <summary>
    /// The radius of 5 belongs to the owner, the second argument, and a distance equal to it is
    /// still in range.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(5.01f, false)]
    public void Range_includes_its_border(float distance, bool inRange) =>
        Assert.Equal(
            inRange,
            new TargetInRangePredicate { CounterId = Radius }.IsReady(
                SpawnAt(distance, 0),
                SpawnAt(0, 0, Amounts((Radius, 5)))
            )
        );

    /// <summary>
    /// The wall blocks only from the line itself and from another side: z = 3 misses the ray and
    /// side 0 is friendly. Sides are compared as whole numbers, so 0.9 counts as 0, and an infinite
    /// side matches int.MinValue but differs from 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(3, 1, false)]
    [InlineData(0, 0.9f, false)]
    [InlineData(0, int.MinValue, false, float.PositiveInfinity)]
    [InlineData(0, 0, true, float.PositiveInfinity)]
    public void Line_of_sight_reports_an_enemy_wall_in_between(
        float wallZ,
        float wallSide,
        bool blocked,
        float ownSide = 0
    )
    {
        var wall = SpawnAt(5, wallZ, Side(wallSide), new BlockRaycastTagComponent());
        var body = wall.GetViewComponent().SceneObject;
        // The ray needs a collider to hit, and the bound component leads from that collider back
        // to the wall entity.
        body.Add<BoxCollider>();
        body.Add<ColliderToBoundMonoComponent>().Actor = wall;
        var predicate = new LineOfSightPredicate
        {
            includeHashTypes = Hashes<BlockRaycastTagComponent>(),
            CheckTargetFaction = true,
        };

        // The side that counts is the target's, at the origin; the owner at x = 10 has none, and
        // the wall stands halfway at x = 5.
        Assert.Equal(blocked, predicate.IsReady(SpawnAt(0, 0, Side(ownSide)), SpawnAt(10, 0)));
    }

    [Fact]
    public void An_authored_mask_is_packed_from_the_front()
    {
        // A string is not a component, so it is dropped and the death tag moves up to slot 1,
        // without a gap.
        var authored = ConfigurableComponentMask.Of(
            typeof(CharacterTagComponent),
            typeof(string),
            typeof(DeathTagComponent)
        );

        var mask = authored.GetHashTypes().GetMasks();

        Assert.Equal((2, QMasks.CharacterTagComponent, QMasks.DeathTagComponent), (mask.Length, mask[0], mask[1]));
    }

    [Fact]
    public void A_hash_takes_the_slot_of_its_position_and_only_known_types_count()
    {
        // Here nothing moves up: the 0 leaves slot 1 empty and the death tag stays in slot 2.
        // Length counts the known types, 2, and is therefore not the index after the last used
        // slot. The unknown 12345 is ignored.
        var unpacked = new[] { Hashes<CharacterTagComponent>()[0], 0, Hashes<DeathTagComponent>()[0], 12345 };

        var mask = unpacked.GetMasks();
        // A mask array filled with zeros holds no types, so its length is 0 whatever its capacity.
        var zeros = new int[FilterMask.Capacity];

        Assert.Equal(
            (2, QMasks.CharacterTagComponent, QOVAMask.Empty, QMasks.DeathTagComponent),
            (mask.Length, mask[0], mask[1], mask[2])
        );
        Assert.Equal(0, zeros.GetMasks().Length);
    }
}
