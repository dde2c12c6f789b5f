/*
 * Pins the MessagePack bytes of enums, structs, unions and component data records by comparing
 * values with hex literals, and decodes hand-written hex to check how short, long, nil and unknown
 * input is read. Single values go through the AssertBytes and Read helpers of WireHex. Whole
 * components go through ResolversMap.Instance, which serializes a component or fills an existing
 * instance from bytes, so those tests can also see what a read leaves untouched. Two further tests
 * query the resolvers themselves, for the names of the formatters and for the types the generated
 * lookup answers for.
 */
using MessagePack;
using QOVAFramework.AI.Conditions;
using static Parvel.Game.Tests.WireHex;

namespace Parvel.Game.Tests.Protocol;

/// <summary>The bytes of configuration elements and component data records, as peers write them.</summary>
public sealed class RecordLayoutTests
{
    /// <summary>
    /// A Guid travels as text: d9 24 announces a string of 0x24 = 36 bytes, and the rest is the
    /// ASCII of Guid.Empty in its hyphenated form.
    /// </summary>
    private const string EmptyGuid = "d924 30303030303030302d303030302d303030302d303030302d303030303030303030303030";

    [Fact]
    public void ConfigurationElementsHaveTheirAgreedBytes()
    {
        // 92 opens an array of two, 05 is the integer, and ca marks a 32-bit float whose bits
        // 3fc00000 are 1.5.
        AssertBytes("92 05 ca3fc00000", new StatData(5, 1.5f));
        // c3 is true: a new EmotionConfiguration already has its flag set, so the default is
        // written out and not left off.
        AssertBytes("91 c3", new EmotionConfiguration());
        AssertBytes("c0", (BotSkinRandomData?)null);
        // Each level is an array of text, type and children. The innermost has no children and
        // writes nil (c0), not an empty list (90).
        AssertBytes(
            "93 a161 01 91 93 a162 00 91 93 a163 02 c0",
            new FormattedString(
                "a",
                FormattedStringType.Localized,
                [new("b", FormattedStringType.Const, [new("c", FormattedStringType.Counter)])]
            )
        );
        AssertBytes("03", FactionsMask.Faction0 | FactionsMask.Faction1);
        // Flags are written as their combined number, here 0x22, in one byte because it is below
        // 128.
        AssertBytes("22", ProjectileSpawnConfigs.SpawnOnTargetPosition | ProjectileSpawnConfigs.SampleAStarPosition);
        // 200 is above 127, the largest number that fits in a single byte, so it takes the prefix
        // cc.
        AssertBytes("ccc8", (CheckSideType)200);
        AssertBytes("09", ModifierDataMask.IsUnique | ModifierDataMask.IsCollect);
        // Minus one is written as ff, MessagePack's one-byte negative form, so the sign survives.
        AssertBytes("ff", (TargetType)(-1));
        AssertBytes("03", LobbySlot.Observer);
        Assert.Equal((ModifierCalculationType)7, Read<ModifierCalculationType>("07"));
        Assert.Equal((UpdateType)9, Read<UpdateType>("09"));
        // cd 0100 is 256, one more than a byte can hold, and the read must fail instead of
        // wrapping round to 0.
        Assert.Throws<MessagePackSerializationException>(() => Read<ModifierDataMask>("cd 0100"));
        AssertBytes("92 04 02", new QOVAFramework.AI.ActiveNodeInfo(QOVAFramework.AI.State.Continue, 2));
        Assert.Equal((ClassCategory)7, Read<ClassCategory>("07"));
        // The record's last byte alone is compared, since SpawnConfigData is written last. The
        // uint takes the same one-byte form as the enum it was cast from.
        Assert.Equal(
            Convert.FromHexString("22"),
            Wire.Serialize(
                new ProjectileSpawnPositionData
                {
                    SpawnConfigData = (uint)(
                        ProjectileSpawnConfigs.SpawnOnTargetPosition | ProjectileSpawnConfigs.SampleAStarPosition
                    ),
                }
            )[^1..]
        );
        AssertBytes(
            "92 d2 00000002 93 00 93 ca00000000 ca00000000 ca00000000 91 93 00 93 ca00000000 ca00000000 ca00000000 93 ca3f800000 ca3f800000 ca3f800000",
            (ActionPoint)new RectArrayPoint { Rect = [new RectActionPoint { Extents = new(1, 1, 1) }] }
        );
    }

    [Fact]
    public void ConfigurationElementsStartFromTheirOwnValuesAndDropWhatNeverTravels()
    {
        // The array has one element, so WeatherIntensity becomes 3 and the members after it keep
        // the values the type itself starts with, not zeros.
        var phase = Read<EndGamePhaseConfig>("91 03");
        Assert.Equal((3, 10_000, 15_000), (phase.WeatherIntensity, phase.StartPhaseFromStartMs, phase.DurationMs));
        Assert.Empty(phase.PatternInfo!);
        // A nil that is present is different from a missing element: it overwrites the empty
        // PatternInfo with null.
        Assert.Null(Read<EndGamePhaseConfig>("94 03 00 00 c0").PatternInfo);

        var drop = Read<GoodsDropSettings>("90");
        Assert.Equal((0.8f, 0f, 0.4f, 30f), (drop.MaxRadius, drop.MinRadius, drop.MinSpread, drop.SearchDepth));
        Assert.True(Read<EmotionConfiguration>("90").SendToAllFactions);
        // The third element, the string "x", is more than StatData holds; it is skipped and the
        // first two still count.
        Assert.Equal(new StatData(5, 1.5f), Read<StatData>("93 05 ca3fc00000 a178"));

        // CenterWithRotation is set before writing and comes back as its default, which shows that
        // it is not part of the record.
        var bound = new BoundElement { CenterWithRotation = new(1, 2, 3) };
        Assert.Equal(default, Read<BoundElement>(Convert.ToHexString(Wire.Serialize(bound))).CenterWithRotation);
        // Cap and DiminishingSettings are likewise set here and lost on the way, so adding either
        // to the record would change its layout for peers.
        var diminishing = Read<DiminishingData>(
            Convert.ToHexString(
                Wire.Serialize(
                    new DiminishingData { Cap = 2, DiminishingSettings = DiminishingSettings.DiminishingOnStatusPower }
                )
            )
        );
        Assert.Equal((0f, (DiminishingSettings)0), (diminishing.Cap, diminishing.DiminishingSettings));
        Assert.Null(diminishing.DiminishingGroupIdentifier);
    }

    [Fact]
    public void ComponentRecordsHaveTheirAgreedBytes()
    {
        AssertBytes("90", new PlayerTagComponentResolver.Data());
        AssertBytes(
            "93 00 c3 ca3f000000",
            new ProjectileBehaviorSpawnDelayComponentResolver.Data { FromAnimation = true, FromAnimationPart = 0.5f }
        );
        // ff is the one-byte form of -1, so the full mask is written as a signed number. An
        // unsigned 255 would be ccff, as in the ResurrectionTs case below.
        AssertBytes("91 ff", new ObservableTagComponentResolver.Data { FactionsMasks = FactionsMask.All });
        // 2^32 is the first value too large for 32 bits, so the 64-bit form cf with eight bytes is
        // needed. Smaller values of the same member shrink: 255 becomes ccff and 0 becomes 00.
        AssertBytes("91 cf0000000100000000", new ResurrectionCostComponentResolver.Data { ResurrectionTs = 1UL << 32 });
        AssertBytes("91 ccff", new ResurrectionCostComponentResolver.Data { ResurrectionTs = 255 });
        AssertBytes("91 00", new ResurrectionCostComponentResolver.Data());
        AssertBytes("91 ff", new PlayerReplacementComponentResolver.Data { BotBehaviourID = -1 });
        AssertBytes("91 a3616263", new NicknameComponentResolver.Data { Name = "abc" });
        AssertBytes("91 c0", new NicknameComponentResolver.Data());
        // An empty list (90) and an absent one (c0) have different bytes, so a writer must not
        // turn one into the other.
        AssertBytes("91 90", new RewardComponentResolver.Data { RewardsResolvers = [] });
        AssertBytes("91 c0", new RewardComponentResolver.Data());
        AssertBytes($"91 94 c0 c0 {EmptyGuid} c0", new PlaceMineAbilityHolderComponentResolver.Data());
        // A tuple is an array of its items, here nil and the Guid's text, inside a list of one,
        // inside the record.
        AssertBytes(
            $"91 91 92 c0 {EmptyGuid}",
            new OccupiedSlotsComponentResolver.Data { occupiedSlots = [(null!, Guid.Empty)] }
        );
        AssertBytes("91 ca3fc00000", new MiningDistanceComponentResolver.Data { Distance = 1.5f });
        AssertBytes(
            "93 03 ca3f000000 ccc8",
            new MoveCharacterToPointComponentResolver.Data
            {
                MotionConfigData = 3,
                Duration = 0.5f,
                MovementIndex = 200,
            }
        );
        // The largest uint needs the 32-bit form ce, while the members left alone are still
        // written: a float zero keeps its five bytes and an integer zero takes one.
        AssertBytes(
            "93 ceffffffff ca00000000 00",
            new MoveCharacterToPointComponentResolver.Data { MotionConfigData = uint.MaxValue }
        );
        // c4 00 is a binary block of length zero: bytes that were not set are written as an empty
        // block, not as nil.
        AssertBytes("91 c400", new HarvesterUltimateTargetPredicateComponentResolver.Data());
        AssertBytes("91 80", new GoodsReferencesGlobalComponentResolver.Data { References = [] });
    }

    [Fact]
    public void AComponentTravelsWithItsConstructorsValuesAndAShortRecordLeavesTheRestAtTheirDefaults()
    {
        // An array of six zeros, which appears twice in the eight members of the component.
        var six = "96 00 00 00 00 00 00";
        Assert.Equal(
            Convert.FromHexString($"98 00 c3 ca00000000 00 c2 {six} {six} c2".Replace(" ", "")),
            ResolversMap.Instance.SerializeComponent(new AbilityTargetComponent())
        );

        var target = new AbilityTargetComponent();
        var sample = new AbilitySampleAStarTagComponent();
        // 0x90 is an empty array. Filling from it does not leave the constructor's values in
        // place: members missing from the record are reset to their type's default, as the asserts
        // below show.
        ResolversMap.Instance.FillComponentFromBytes(new([0x90]), target);
        ResolversMap.Instance.FillComponentFromBytes(new([0x90]), sample);

        Assert.Equal(
            (false, null, null),
            (target.ExcludeAbilityOwner, target.includeHashTypes, target.excludeHashTypes)
        );
        Assert.Equal(0, sample.SampleTolerance);
    }

    [Fact]
    public void EveryRecordUnionAndEnumHasAFormatterOfItsOwnNamedAfterIt()
    {
        // The command map may hold types of other assemblies; comparing with this one keeps the
        // check to the game's own.
        var game = typeof(PingNetworkCommand).Assembly;
        Type[] unions =
        [
            typeof(Counters.ICounter),
            typeof(IModifier),
            typeof(ActionPoint),
            typeof(NodeFieldResolver),
            typeof(IPredicate),
            typeof(ICondition),
        ];
        Type[] enums =
        [
            typeof(LobbySlot),
            typeof(LoadLocationByCommandStatus),
            typeof(UpdateType),
            typeof(DebugCommandsShapeType),
            typeof(ShapeColor),
            typeof(ProjectileSpawnConfigs),
            typeof(ModifierCalculationType),
            typeof(ModifierValueType),
            typeof(ModifierDataMask),
            typeof(TargetType),
        ];
        // Pairs each type with the formatter name expected for it. Commands, unions and enums use
        // their own name. A nested Data type uses its declaring type's name, because the name
        // "Data" is shared by all of them; OfType drops the nulls that GetNestedType returns for
        // resolvers without one.
        var records = ResolversMap
            .Instance.CommandsIDs.Keys.Where(type => type.Assembly == game)
            .Concat(unions)
            .Concat(enums)
            .Select(type => (type, $"{type.Name}Formatter"))
            .Concat(
                game.GetTypes()
                    .Where(type => type.Name.EndsWith("Resolver", StringComparison.Ordinal))
                    .Select(type => type.GetNestedType("Data"))
                    .OfType<Type>()
                    .Select(data => (data, $"{data.DeclaringType!.Name}_DataFormatter"))
            )
            .ToList();
        // The types are known only at run time, so the generic GetFormatter is closed over each of
        // them by reflection.
        var formatterOf = typeof(IFormatterResolver).GetMethod(nameof(IFormatterResolver.GetFormatter))!;

        // Assert.All passes on an empty list. These three lines prove that the commands, the enums
        // and the nested Data types really were collected.
        Assert.Contains(records, record => record.Item2 == "CatapultAnimationCommandFormatter");
        Assert.Contains(records, record => record.Item2 == "UpdateTypeFormatter");
        Assert.Contains(records, record => record.Item2 == "NeedHealTagComponentResolver_DataFormatter");
        Assert.All(
            records,
            record =>
                Assert.Equal(
                    record.Item2,
                    formatterOf.MakeGenericMethod(record.Item1).Invoke(Wire.Options.Resolver, null)!.GetType().Name
                )
        );
        // A union's formatter is a final class of its own, with no base class between it and its interface.
        foreach (var union in unions.Append(typeof(QOVAFramework.Serialization.IData)))
        {
            // Deriving directly from object rules out a shared base class, and sealed rules out
            // anything deriving from the formatter.
            var formatter = formatterOf.MakeGenericMethod(union).Invoke(Wire.Options.Resolver, null)!.GetType();
            Assert.Equal((true, typeof(object)), (formatter.IsSealed, formatter.BaseType));
        }
    }

    [Fact]
    public void TheGeneratedLookupAnswersForTheEnumsAndCollectionsThatRecordsUseAndNothingElse()
    {
        var lookup = QOVAFramework.Serialization.GeneratedResolver.Instance;

        Assert.NotNull(lookup.GetFormatter<List<int>>());
        // Asking twice must give the same instance, so a lookup does not build a new formatter for
        // each call.
        Assert.Same(lookup.GetFormatter<List<int>>(), lookup.GetFormatter<List<int>>());
        Assert.NotNull(lookup.GetFormatter<Dictionary<LobbySlot, PlayerInfo[]>>());
        Assert.NotNull(lookup.GetFormatter<(Guid, int)[]>());
        Assert.NotNull(lookup.GetFormatter<Vector3Serialize?>());
        // A two-dimensional array is answered for by element type: NodeInfo[,] is known, while
        // PlayerInfo[,] further down is not, although PlayerInfo itself is.
        Assert.NotNull(lookup.GetFormatter<NodeInfo[,]>());
        Assert.NotNull(lookup.GetFormatter<LobbySlot>());
        Assert.NotNull(lookup.GetFormatter<PlayerInfo>());
        // Types the serializer knows itself, shapes no record uses, an enum that never travels and forwarded bytes.
        Assert.Null(lookup.GetFormatter<List<string>>());
        Assert.Null(lookup.GetFormatter<string>());
        Assert.Null(lookup.GetFormatter<int>());
        Assert.Null(lookup.GetFormatter<Guid>());
        Assert.Null(lookup.GetFormatter<int[]>());
        Assert.Null(lookup.GetFormatter<int?>());
        Assert.Null(lookup.GetFormatter<PlayerInfo[,]>());
        Assert.Null(lookup.GetFormatter<MergingAction>());
        Assert.Null(lookup.GetFormatter<ForwardDataSequence>());

        // A map of one entry (81) has the enum's number 03 as its key and an array of one
        // PlayerInfo as its value, so the generated collection formatters nest.
        AssertBytes(
            "81 03 91 92 a170 a16e",
            new Dictionary<LobbySlot, PlayerInfo[]> { [LobbySlot.Observer] = [new("p", "n")] }
        );
    }

    [Fact]
    public void ComponentRecordsSkipWhatTheyDoNotHoldAndRefuseNil()
    {
        // This record has no members, so an array with surplus elements, a map and a bare integer
        // are all accepted and give the default.
        foreach (var hex in new[] { "92 01 02", "80", "05" })
            Assert.Equal(default, Read<PlayerTagComponentResolver.Data>(hex));
        Assert.Equal(5, Read<ProjectileBehaviorSpawnDelayComponentResolver.Data>("91 05").DelayMs);
        // DelayMs is set back to 0 after the read, so the equality covers the other two members.
        // The fourth element, "x", is skipped.
        Assert.Equal(
            new() { FromAnimation = true, FromAnimationPart = 0.5f },
            Read<ProjectileBehaviorSpawnDelayComponentResolver.Data>("94 05 c3 ca3f000000 a178") with
            {
                DelayMs = 0,
            }
        );
        Assert.Null(Read<PredicatesComponentResolver.Data>("90").Predicates);

        // Nil is refused for a struct at the top level, as a member and as a list element.
        foreach (
            var read in new Action[]
            {
                () => Read<PlayerTagComponentResolver.Data>("c0"),
                () => Read<PlaceMineAbilityHolderComponentResolver.Data>("91 c0"),
                () => Read<StatData>("c0"),
                () => Read<List<StatData>>("91 c0"),
            }
        )
            Assert.Contains("typecode is null, struct not supported", Assert.ThrowsAny<Exception>(read).ToString());
        // A nil tuple inside the list fails too, but here the kind of exception is checked and not
        // its text.
        Assert.ThrowsAny<MessagePackSerializationException>(() =>
            Read<OccupiedSlotsComponentResolver.Data>("91 91 c0")
        );
    }

    [Fact]
    public void PredicatesAndConditionsTravelUnderTheirUnionKeys()
    {
        // Keys are 2 for the outer predicate and 0 for the inner one, each in the full five-byte
        // form although one byte would hold it.
        AssertBytes(
            "92 d2 00000002 91 91 92 d2 00000000 90",
            (IPredicate)new AndPredicate { Predicates = [new TruePredicate()] }
        );
        // Six bytes cover the array header and the key, 0x64 = 100. The body after them is not
        // compared.
        Assert.Equal(
            Convert.FromHexString("92D200000064"),
            Wire.Serialize<IPredicate>(new ResourceTypePredicate())[..6]
        );
        // This predicate is written as nil, not as a key and a body. Inside a list it keeps its
        // place, so the reader gets a null there and the count stays right.
        AssertBytes("c0", (IPredicate)new UITagPredicate());
        Assert.Equal(
            [null],
            Read<List<IPredicate?>>(Convert.ToHexString(Wire.Serialize<List<IPredicate>>([new UITagPredicate()])))
        );
        // Key 0x32 = 50 comes back as null and does not fail, as do the condition keys 0x81 = 129
        // and 0x84 = 132 below.
        Assert.Null(Read<IPredicate>("92 d2 00000032 91 05"));
        Assert.Null(Read<ICondition>("92 d2 00000081 90"));
        Assert.Null(Read<ICondition>("92 d2 00000084 90"));
        // A union must be an array of exactly a key and a body; the header 93 announces three
        // elements and is rejected.
        Assert.Contains(
            "Invalid Union data was detected. Type:global::QOVAFramework.AI.Conditions.ICondition",
            Assert.ThrowsAny<Exception>(() => Read<ICondition>("93 00 90 90")).ToString()
        );
    }

    [Fact]
    public void ACounterTravelsUnderAFiveByteKeyAndAnUnknownOneIsSkippedWhole()
    {
        const string Range = "95 07 ca00000000 ca00000000 ca00000000 ca00000000";
        AssertBytes($"92 d200000001 {Range}", (Counters.ICounter)new Counters.CounterRange { Id = 7 });
        // The reader also accepts the key in its short form, 01, although the writer spends five
        // bytes on it.
        Assert.IsType<Counters.CounterRange>(Read<Counters.ICounter>($"92 01 {Range}"));
        // Key 7 is unknown and its body holds nested arrays and maps. The reader must skip all of
        // it, or the nil that forms the second list element would be read from the wrong position.
        Assert.Equal([null, null], Read<List<Counters.ICounter?>>("92 92 07 92 91 80 81 01 90 c0"));
        Assert.Contains(
            "Invalid Union data was detected. Type:global::Counters.ICounter",
            Assert.ThrowsAny<Exception>(() => Read<Counters.ICounter>("93 01 90 90")).ToString()
        );
        // Key 0 is known, so its nil body reaches a struct's formatter and fails, unlike an
        // unknown key, whose body is skipped.
        Assert.Contains(
            "typecode is null, struct not supported",
            Assert.ThrowsAny<Exception>(() => Read<IModifier>("92 00 c0")).ToString()
        );
    }

    [Fact]
    public void AReadRecordReplacesWhatItCarriesAndLeavesTheRestAlone()
    {
        var resolvers = ResolversMap.Instance;
        var hide = new HideGlobalSettings();
        var heritage = new HeritageInfoComponent();
        var lobby = new LobbyComponent { LobbyId = 5 };
        var horse = new HorseUpgradeInfoComponent();
        // Keeps a reference to the original list, to show later that a read assigns a new list and
        // does not add to this one.
        var before = horse.Stats;

        resolvers.FillComponentFromBytes(new(Convert.FromHexString("90")), hide);
        resolvers.FillComponentFromBytes(new(Convert.FromHexString("90")), heritage);
        // Three surplus elements are skipped. LobbyId does not travel, so it keeps 5 and the
        // component writes back as an empty array.
        resolvers.FillComponentFromBytes(new(Convert.FromHexString("93010203")), lobby);
        // The third of the five members is a list with one StatData. FromHexString does not accept
        // spaces, so they are removed first.
        resolvers.FillComponentFromBytes(
            new(Convert.FromHexString("9500009192 05 ca3fc00000 ca00000000 ca00000000".Replace(" ", ""))),
            horse
        );

        Assert.Equal(
            (0f, 0f, 0f, 0f),
            (
                hide.DurationAfterActionDeclassified,
                hide.DurationBushEntryDeclassified,
                hide.DurationSmokeEntryDeclassified,
                hide.ObservationRadius
            )
        );
        Assert.Equal(0, heritage.nestedLevel);
        Assert.Equal(5, lobby.LobbyId);
        Assert.Equal(Convert.FromHexString("90"), resolvers.SerializeComponent(lobby));
        Assert.Equal([new StatData(5, 1.5f)], horse.Stats);
        Assert.Empty(before);

        resolvers.FillComponentFromBytes(new(Convert.FromHexString("950000c0ca00000000ca00000000")), horse);
        Assert.Null(horse.Stats);

        // Even an empty record resets PreviousClass from 3 to 0, and the event is raised once per
        // fill.
        var classes = new ClassInfoComponent { PreviousClass = 3 };
        var synced = 0;
        classes.AfterSyncEvent += () => synced++;
        resolvers.FillComponentFromBytes(new(Convert.FromHexString("90")), classes);
        Assert.Equal((null, 0, 1), (classes.ClassInfoStack, classes.PreviousClass, synced));
    }

    [Fact]
    public void ANilListStaysAbsentUnlessTheComponentsOwnHooksWouldCrashOnIt()
    {
        var resolvers = ResolversMap.Instance;
        var (cooldowns, statuses, modifiers) = (
            new CraftCooldownsComponent(),
            new StatusHolderComponent(),
            new ModifiersCollectionComponent()
        );

        // The same bytes, one nil member, go to three components. The cooldowns keep the null,
        // while the other two end up with an empty list, which the status holder then writes as
        // 90.
        resolvers.FillComponentFromBytes(new(Convert.FromHexString("91c0")), cooldowns);
        resolvers.FillComponentFromBytes(new(Convert.FromHexString("91c0")), statuses);
        resolvers.FillComponentFromBytes(new(Convert.FromHexString("91c0")), modifiers);

        Assert.Null(cooldowns.ActiveCooldowns);
        Assert.Equal(Convert.FromHexString("9190"), resolvers.SerializeComponent(statuses));
        Assert.Empty(modifiers.SerializedModifiers);
    }
}
