/*
 * Checks which analytics events DevToDevSystem sends, and with which values, as the game world
 * changes. Start spawns the system on an entity, fixes its clock and lets half a second pass,
 * after which a device that answers has already caused one version event. The tests then drive the
 * system by world commands, by direct calls to its reaction methods or by adding components, and
 * read the outcome from the events the telemetry double has recorded. Tests that need a local
 * player enter the host's scope and then call Hero, whose class table supplies the class names
 * found in the labels.
 */
using System.Globalization;
using Parvel.Game.Tests.Session;

namespace Parvel.Game.Tests.Analytics;

/// <remarks>
/// The system sends through the platform services of the thread's current host. A test that sets it off outside a
/// frame enters its host's scope, so that its events reach its own service whichever thread the runner gives it.
/// </remarks>
public sealed class ProductAnalyticsTests : SessionFixture
{
    private const string Key = "e41b6f09-3d7a-4c58-b2e6-0f9a13c57d84";

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so neither the recorded events nor
    /// the state of the system carries over from one test to the next.
    /// </summary>
    private readonly SlowTelemetry service = new();
    private readonly DevToDevSystem system = new();

    /// <summary>
    /// The recording service must be in place before Start, because the version event already goes
    /// out during the half second that Start runs.
    /// </summary>
    public ProductAnalyticsTests() => Host.Module<PlatformServices>().ProductAnalytics = service;

    /// <summary>
    /// Returns the state component that the entity carries once the system is spawned on it. With
    /// an answering device the system is initialised on return and its version event is recorded,
    /// which is why later tests skip the first event. With deviceAnswers false it is still waiting
    /// for the id on return.
    /// </summary>
    private DevToDevComponent Start(string? key = Key, bool deviceAnswers = true)
    {
        // Set before the spawn, since GetDeviceId looks at it only when called, and a pending task
        // it has handed out is not completed by a later change.
        service.Answers = deviceAnswers;
        var entity = Spawn(new DevToDevInitComponent { AppKey = key }, system);
        var state = entity.GetDevToDevComponent();
        // The clock counts in milliseconds: 1,234,567 appears in an event as a ts_action of
        // 1234.567 seconds.
        state.Now = new FixedNow(1_234_567);
        Host.RunFor(0.5);
        return state;
    }

    [Fact]
    public void WithoutAKeyTheSystemLeavesAndNothingIsSent()
    {
        // Without a key the system switches Enable off and takes itself off its entity within the
        // half second, so the two commands that follow must leave no trace, not even a version
        // event.
        var state = Start(key: "");
        World.Command(new AnalyticsSetNameCommand("Robin"));
        World.Command(new AnalyticsCollectionJokerGettedCommand());

        Assert.False(state.Enable);
        Assert.False(state.Owner.TryGetSystem<DevToDevSystem>(out _));
        Assert.Empty(service.Recorded.Events);
    }

    [Fact]
    public void StartingSendsTheVersionLabelOfTheDevice()
    {
        var state = Start();

        Assert.True(state.Initialized && state.IsDeviceIdCorrect);
        var settings = service.Recorded.Settings;
        Assert.Equal(
            (Key, Platform.Version, "Errors", "Enabled", 1),
            (
                service.Recorded.Key,
                settings["app_version"],
                settings["log_level"],
                settings["tracking"],
                settings["level"]
            )
        );
        var version = Assert.Single(service.Recorded.Events);
        Assert.Equal("devtodev_version", version.Name);
        // The expected label is worked out with the system's own two functions, so this shows only
        // that the device id is what gets hashed. Their fixed results are pinned in
        // TheStableHashIsTheRunIndependentOne.
        var bucket = DevToDevSystem.VersionBucket(DevToDevSystem.StableHash(state.DeviceId), correct: true);
        Assert.Equal(bucket.ToString(CultureInfo.InvariantCulture), version.Values["label"]);
    }

    [Fact]
    public void ADeviceIdThatIsLateIsNotUsed()
    {
        // Start has already used 0.5 s, so the two checks fall at 9.5 s and 10.5 s. The default
        // wait for the device id must run out between them.
        var state = Start(deviceAnswers: false);
        Host.RunFor(9);
        Assert.False(state.Initialized);

        Host.RunFor(1);
        Assert.True(state.Initialized);
        // Giving up on the id leaves its code at -1 and sends label 99, the bucket that
        // VersionBucket returns for an id that is not correct.
        Assert.Equal(
            ("", -1, "99"),
            (state.DeviceId, state.DeviceIdHasCode, service.Recorded.Events.Single().Values["label"])
        );
    }

    [Fact]
    public void AReactionBeforeTheStartWaitsForIt()
    {
        service.Answers = false;
        // Start is not used here because the command has to arrive before the system is ready. The
        // wait is cut to 1 s, so that 1.5 s of running is enough to get past it without an id.
        var entity = Spawn(new DevToDevInitComponent { AppKey = Key, MaxWaitDeviceId = 1 }, system);
        World.Command(new AnalyticsSetNameCommand("Robin"));
        Assert.Empty(service.Recorded.Events);

        Host.RunFor(1.5);
        // The held-back reaction is sent after the version event, so the version event stays first
        // even when a command came earlier.
        Assert.Equal(["devtodev_version", "progress"], service.Recorded.Events.Select(e => e.Name));
        Assert.Equal("Robin", service.Recorded.Properties["name"]);
        Assert.True(entity.GetDevToDevComponent().Initialized);
    }

    [Fact]
    public void ExtraValuesAreTypedAndTheRestLeftOut()
    {
        // The extras cover each way a value is treated: int widens to long and float to double,
        // bool, long and string pass as they are, and the char and the null are dropped together
        // with their keys.
        var values = DevToDevComponentExtensions.BuildDevToDevParams(
            new FixedNow(1_234_567),
            "use",
            "label",
            3,
            "sub",
            [("flag", true), ("count", 7), ("big", 8L), ("real", 0.5f), ("letter", 'x'), ("none", null), ("text", "t")]
        );

        // The order matters too: the fixed keys come first, then the extras in the order in which
        // they were given.
        Assert.Equal(
            ["action", "label", "value", "sub_label", "ts_action", "flag", "count", "big", "real", "text"],
            values.Keys
        );
        Assert.Equal(
            (3L, 1234.567, true, 7L, 8L, 0.5),
            (values["value"], values["ts_action"], values["flag"], values["count"], values["big"], values["real"])
        );
        // A clock of 2.5 ms gives 0.002 and not 0.0025, so the timestamp carries whole
        // milliseconds only.
        Assert.Equal(0.002, DevToDevComponentExtensions.BuildDevToDevSimpleParams(new FixedNow(2.5), [])["ts_action"]);
    }

    /// <summary>
    /// Plays two matches. Match 7 is left by a disconnect, and the second disconnect must add
    /// nothing; match 8 ends with a win, so the disconnect after it must add nothing either.
    /// </summary>
    [Fact]
    public void AMatchIsLeftAtMostOnceAndNotAfterItsEnd()
    {
        using var scope = Host.Enter();
        var state = Start();
        World.Command(new AnalyticsStartSearchBattleCommand());
        // The sync command brings the battle id, here 7, that the leave event must carry later on.
        system.CommandGlobalNetworkReact(new AllClientsSyncEndedNetworkCommand(7), default);
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));

        system.CommandGlobalNetworkReact(new AllClientsSyncEndedNetworkCommand(8), default);
        system.CommandGlobalNetworkReact(new GameOverInfoCommand(IsWin: true, default), default);
        World.Command(new DisconnectPeerCommand(0, RoleNames.Battle));

        Assert.Equal(-1, state.StartSearchBattleTs);
        // The first action, "set", belongs to the version event. The search and the two syncs send
        // nothing themselves, so only one leave and one finish follow.
        Assert.Equal(["set", "leave", "finish"], service.Recorded.Events.Select(e => (string)e.Values["action"]!));
        Assert.Equal(7L, service.Recorded.Events.ElementAt(1).Values["battle_id"]);
        Assert.Equal(
            ("win", 8L),
            (
                (string)service.Recorded.Events.Last().Values["label"]!,
                (long)service.Recorded.Events.Last().Values["battle_id"]!
            )
        );
        // The id goes back to -1 once the match is over, leaving no battle that the last
        // disconnect could report.
        Assert.Equal(-1, state.BattleId);
    }

    [Fact]
    public void CardsAndTutorialStepsAreReported()
    {
        using var scope = Host.Enter();
        Start();
        // The same card is bought twice: the first getting is reported with value 0 and the repeat
        // with value 1.
        system.CommandGlobalReact(new AnalyticsCollectionCardBuyCommand(12, IsFirstGetting: true));
        system.CommandGlobalReact(new AnalyticsCollectionCardBuyCommand(12, IsFirstGetting: false));
        system.CommandGlobalReact(new TutorialPhaseStarted("Gather"));
        system.CommandGlobalReact(new SkipTutorialCommand());

        // The version event is skipped. The tutorial_step event has no label and carries its
        // number under "step", so the third item of the tuple falls back to that key.
        var sent = service
            .Recorded.Events.Skip(1)
            .Select(e =>
                (
                    e.Name,
                    e.Values.GetValueOrDefault("value"),
                    e.Values.GetValueOrDefault("label") ?? e.Values.GetValueOrDefault("step")
                )
            );
        Assert.Equal(
            [
                ("collections", 0L, "12"),
                ("collections", 1L, "12"),
                ("tutorial_step", null, 0L),
                ("tutorial", 0L, "Gather"),
            ],
            sent.Select(e => (e.Name, e.Item2, e.Item3))
        );
    }

    /// <summary>
    /// Both reports start from components being added, with no command sent. Each has a counterpart
    /// that must stay silent: a building of another owner, and an occupation that is not a steering
    /// wheel.
    /// </summary>
    [Fact]
    public void ABuildingOfTheHeroAndAMachineItDrivesAreReported()
    {
        using var scope = Host.Enter();
        Start();
        var hero = Hero();
        Spawn(
            new BuildingTagComponent(),
            new OwnerComponent { OwnerId = hero.GUID },
            new NameComponent { Dev2DevName = "tower" },
            BattleFixture.Amounts((CountersMap.Step, 2))
        );
        // Its owner is a random id that differs from the hero's, so this building must not be
        // reported.
        Spawn(new BuildingTagComponent(), new OwnerComponent { OwnerId = Guid.NewGuid() });
        var cart = Spawn(new NameComponent { Dev2DevName = "cart" });
        hero.AddQovaComponent(
            new CharacterOccupiedTagComponent
            {
                Occupation = cart.GUID,
                OccupationType = AbilityTypeIdentifierMap.TransportSteeringWheel,
            }
        );
        // The first occupation is taken off before the next is added, so that the system meets the
        // second one as a new component and has to judge it by its type.
        hero.RemoveQovaComponent(hero.GetCharacterOccupiedTagComponent());
        hero.AddQovaComponent(
            new CharacterOccupiedTagComponent
            {
                Occupation = cart.GUID,
                OccupationType = AbilityTypeIdentifierMap.SkillPrimary,
            }
        );

        // The 2 of the building comes from its Step counter, and the vehicle event is sent with
        // value 0.
        Assert.Equal(
            [("build", "build", "tower", 2L), ("vehicle", "use", "cart", 0L)],
            service
                .Recorded.Events.Skip(1)
                .Select(e =>
                    (e.Name, (string)e.Values["action"]!, (string)e.Values["label"]!, (long)e.Values["value"]!)
                )
        );
        Assert.Equal("warrior", service.Recorded.Events.Last().Values["class_id"]);
    }

    /// <summary>
    /// Hero is deliberately not called, so there is neither a main character nor a class table. The
    /// purchase must still be sent, only without the class_id key.
    /// </summary>
    [Fact]
    public void AnItemBoughtWithNoHeroInTheWorldIsToldWithoutAClass()
    {
        using var scope = Host.Enter();
        Start();
        var item = Spawn(new NameComponent { Dev2DevName = "axe" });

        World.Command(new ItemBoughtIntentionCommand(item));

        var buy = Assert.Single(service.Recorded.Events, e => (string?)e.Values["action"] == "buy");
        Assert.Equal("axe", buy.Values["label"]);
        Assert.False(buy.Values.ContainsKey("class_id"));
        // The item was spawned without a price, and the wood amount is still present, as a double
        // of zero.
        Assert.Equal(0d, buy.Values["wood"]);
    }

    [Fact]
    public void AHeroKilledAtTheWheelOfAMachineIsNamedByTheClassItWears()
    {
        using var scope = Host.Enter();
        Start();
        var hero = Hero();
        // The stack holds the sniper first and the tractor driver last. The last entry is the
        // class being worn, so the kill names "tractor" and not "sniper".
        var victim = Spawn(
            new ClassInfoComponent
            {
                ClassInfoStack =
                [
                    new(ClassIdentifierMap.SniperClass, 0),
                    new(ClassIdentifierMap.TractorCartDriverClass, 0),
                ],
            }
        );

        victim.AddQovaComponent(new DeathTagComponent { CharacterKiller = hero.GUID });

        Assert.Empty(Errors);
        var kill = service.Recorded.Events.Last();
        Assert.Equal(
            ("kill", "warrior", "tractor"),
            ((string)kill.Values["action"]!, (string)kill.Values["label"]!, (string)kill.Values["sub_label"]!)
        );

        // A replicated record may leave the stack absent.
        Spawn(new ClassInfoComponent { ClassInfoStack = null! })
            .AddQovaComponent(new DeathTagComponent { CharacterKiller = hero.GUID });
        Assert.Empty(Errors);
        Assert.Equal("", service.Recorded.Events.Last().Values["sub_label"]);
    }

    /// <summary>
    /// Three deaths give two kills: one where Killer resolves to the hero, one where Killer is a
    /// tower but CharacterKiller names the hero, and one with the tower alone, which is not
    /// counted.
    /// </summary>
    [Fact]
    public void AKillIsCreditedToTheKillerInTheSnapshotFirstAndElseToTheCreditedHero()
    {
        using var scope = Host.Enter();
        Start();
        var hero = Hero();
        var tower = Spawn(new TransformComponent());
        EntityRef Victim() =>
            Spawn(new ClassInfoComponent { ClassInfoStack = [new(ClassIdentifierMap.SniperClass, 0)] });

        Victim().AddQovaComponent(new DeathTagComponent { Killer = hero.GetEntityResolver() });
        Victim()
            .AddQovaComponent(
                new DeathTagComponent { Killer = tower.GetEntityResolver(), CharacterKiller = hero.GUID }
            );
        Victim().AddQovaComponent(new DeathTagComponent { Killer = tower.GetEntityResolver() });

        Assert.Empty(Errors);
        Assert.Equal(2, service.Recorded.Events.Count(e => (string?)e.Values["action"] == "kill"));
    }

    [Theory]
    [InlineData("Building_Tower_T1", "Building_Tower_T1")]
    // A snapshot that tells no container is labelled as the engine names such a one, not by its entity's name.
    [InlineData(null, EntityExtensions.DefaultContainerName)]
    public void TheHerosDeathIsLabelledWithTheContainerOfTheKillerInTheSnapshot(string? container, string label)
    {
        using var scope = Host.Enter();
        Start();
        var hero = Hero();
        hero.AddQovaComponent(new MainCharacterTagComponent());
        var tower = container is null
            ? Spawn(new TransformComponent())
            : Spawn(new ActorContainerID { ID = container }, new TransformComponent());
        // The death tag goes on before the command is sent, because the label of the death event
        // is taken from the Killer held in that tag.
        hero.AddQovaComponent(new DeathTagComponent { Killer = tower.GetEntityResolver() });

        World.Command(new DeathCommand(hero));

        var death = Assert.Single(service.Recorded.Events, e => (string?)e.Values["action"] == "death");
        Assert.Equal(label, death.Values["label"]);
    }

    /// <summary>
    /// In these commands the new class stands before the old one, and the last number is the level
    /// that ends up in sub_label.
    /// </summary>
    [Fact]
    public void AGradeChangeOfTheHeroTellsItsClassThenItsLevelButNotForTheDefaultClassOrAnotherCharacter()
    {
        using var scope = Host.Enter();
        Start();
        var hero = Hero();
        hero.AddQovaComponent(new MainCharacterTagComponent());
        var other = Spawn(new CharacterTagComponent());
        const int warrior = ClassIdentifierMap.WarriorClass,
            farmer = ClassIdentifierMap.DefaultClass;

        // From the default class to warrior sends two events, first "class" and then "upgrade",
        // both with level 2.
        World.Command(new CharacterGradeWillChangeCommand(hero, warrior, farmer, 0, 0, 1, 2));
        // The class stays the same here, so only an upgrade to level 3 is sent.
        World.Command(new CharacterGradeWillChangeCommand(hero, warrior, warrior, 0, 1, 2, 3));
        // Neither a change back to the default class nor the next command, which concerns another
        // character, may send anything.
        World.Command(new CharacterGradeWillChangeCommand(hero, farmer, warrior, 1, 0, 3, 4));
        World.Command(new CharacterGradeWillChangeCommand(other, warrior, farmer, 0, 0, 1, 2));

        Assert.Equal(
            [("class", "warrior", "2"), ("upgrade", "warrior", "2"), ("upgrade", "warrior", "3")],
            service
                .Recorded.Events.Skip(1)
                .Select(e => ((string)e.Values["action"]!, (string)e.Values["label"]!, (string)e.Values["sub_label"]!))
        );
    }

    [Fact]
    public void TheRoundTripIsSummedUpEveryHalfMinuteOnceThereAreTwentySamples()
    {
        using var scope = Host.Enter();
        Start();
        var statistics = new NetworkStatisticsComponent { Stats = [.. Enumerable.Range(1, 19)] };
        Spawn(statistics);

        // One interval passes with 19 samples, one below the minimum. No event may be sent, and
        // the samples must stay so that they count towards the next interval.
        Host.RunFor(30);
        Assert.DoesNotContain(service.Recorded.Events, e => e.Name == DevToDevSystem.NETWORK_CATEGORY);
        Assert.Equal(19, statistics.Stats.Count);

        statistics.Stats.Add(20);
        Host.RunFor(30);
        // Of 20 samples the slowest tenth is 20 and 19, averaging 19.5; the slowest half is 20 to
        // 11, averaging 15.5; the slowest nine tenths is 20 to 3, averaging 11.5. The fractions
        // are cut off, giving 19, 15 and 11.
        var ping = Assert.Single(service.Recorded.Events, e => e.Name == DevToDevSystem.NETWORK_CATEGORY);
        // The slowest tenth, half and nine tenths of 1 to 20 ms, each averaged.
        Assert.Equal((19L, 15L, 11L), (ping.Values["perc_10"], ping.Values["perc_50"], ping.Values["perc_90"]));
        // A report uses its samples up, so the next one has to gather twenty new ones.
        Assert.Empty(statistics.Stats);
    }

    [Fact]
    public void ABuildingDestroyedByTheHeroIsToldUnlessItWentForItsUpgrade()
    {
        using var scope = Host.Enter();
        Start();
        var hero = Hero();
        var felled = Spawn(new NameComponent { Dev2DevName = "tower" });
        var upgraded = Spawn(
            new NameComponent { Dev2DevName = "tower" },
            new AfterLifeTypeComponent { AfterLifeIndex = AfterLifeIdentifierMap.Upgrade }
        );

        // The first id is the destroyer and the second the building. Only the third command passes
        // both conditions: the first concerns a building removed for its upgrade, the second a
        // stranger as destroyer.
        system.CommandGlobalNetworkReact(new BuildingDestructionInfoCommand(hero.GUID, upgraded.GUID), default);
        system.CommandGlobalNetworkReact(new BuildingDestructionInfoCommand(Guid.NewGuid(), felled.GUID), default);
        system.CommandGlobalNetworkReact(new BuildingDestructionInfoCommand(hero.GUID, felled.GUID), default);

        var destroyed = Assert.Single(service.Recorded.Events, e => (string?)e.Values["action"] == "destroy");
        Assert.Equal("tower", destroyed.Values["label"]);
    }

    /// <summary>The local hero, a warrior, with the class table that names the warrior, the sniper and a machine.</summary>
    private EntityRef Hero()
    {
        Spawn(
            new ClassDescriptionsComponent
            {
                Descrtions =
                [
                    Described(ClassIdentifierMap.WarriorClass, "warrior"),
                    Described(ClassIdentifierMap.SniperClass, "sniper"),
                    Described(ClassIdentifierMap.TractorCartDriverClass, "tractor"),
                ],
            }
        );
        var hero = Spawn(
            new CharacterTagComponent(),
            new ClassInfoComponent { ClassInfoStack = [new(ClassIdentifierMap.WarriorClass, 0)] }
        );
        // Makes this entity the local hero that owners, killers and destroyers are compared with.
        // Spawning it as a character is not enough, as the second character in the grade test
        // shows.
        LazyMainCharacter.SetMainCharacter(hero);
        return hero;
    }

    private static ClassDescriptionData Described(int classId, string name) =>
        new()
        {
            classID = classId,
            Dev2DevName = name,
            defaultSkinDescription = new() { classIdentifier = classId, skinIdentifier = $"{name}Skin" },
        };

    [Fact]
    public void TheStableHashIsTheRunIndependentOne()
    {
        // The hash is pinned to a constant because a device must land in the same bucket on every
        // run, whereas string.GetHashCode in .NET is seeded anew for each process.
        Assert.Equal(0x162A16FE, DevToDevSystem.StableHash(""));
        // int.MinValue has no positive counterpart in an int, and Math.Abs throws on it, so this
        // hash needs a defined bucket, which is 0.
        Assert.Equal(0, DevToDevSystem.VersionBucket(int.MinValue, correct: true));
        // With correct set to false the hash plays no part: 5 lands in bucket 99 like the late
        // device id above.
        Assert.Equal(99, DevToDevSystem.VersionBucket(5, correct: false));
    }

    /// <summary>Records what it is sent, and gives its device id only when told to.</summary>
    private sealed class SlowTelemetry : ITelemetry
    {
        public RecordingTelemetry Recorded { get; } = new();
        public bool Answers { get; set; } = true;

        public string? UserId
        {
            get => Recorded.UserId;
            set => Recorded.UserId = value;
        }

        public void Start(string key, IReadOnlyDictionary<string, object?> settings) => Recorded.Start(key, settings);

        /// <summary>
        /// The task of the second branch is never completed, as nothing keeps its source. It stands
        /// for a device that stays silent, so the system can go on only through its own time limit.
        /// </summary>
        public Task<string> GetDeviceId() =>
            Answers ? Task.FromResult("device-1") : new TaskCompletionSource<string>().Task;

        public void SetProperty(string name, object? value) => Recorded.SetProperty(name, value);

        public void Send(TelemetryEvent happening) => Recorded.Send(happening);
    }
}
