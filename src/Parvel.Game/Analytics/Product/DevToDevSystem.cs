/*
 * Start product analytics and report what the player does as events. InitSystem settles the key
 * and launches StartService, which waits a limited time for a device id, fills DevToDevComponent
 * and announces that it is ready. User, name and payment commands go through AfterStart and so
 * wait for that moment; the other handlers send through the component's extensions, which drop
 * events until then. Battle id, leave flag and search time live in DevToDevComponent and are
 * shared by the match handlers. The helpers at the end gather the hero's class, resources and
 * league points for the event values.
 */
using System.Globalization;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Systems;

/// <summary>
/// Starts the product-analytics service, keeps its user current, and turns a match, the tutorial and the collections
/// into its events. Without a key it removes itself and nothing is ever sent.
/// </summary>
public sealed class DevToDevSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactEntity,
        IReactComponent,
        IReactGlobalCommand<AnalyticsSetUserCommand>,
        IReactGlobalCommand<AnalyticsSetNameCommand>,
        IReactGlobalCommand<AnalyticsPurchasingCompleteCommand>,
        IReactGlobalCommand<AnalyticsStartSearchBattleCommand>,
        IReactGlobalNetworkCommand<AllClientsSyncEndedNetworkCommand>,
        IReactGlobalCommand<DisconnectPeerCommand>,
        IReactGlobalNetworkCommand<GameOverInfoCommand>,
        IReactGlobalCommand<AnalyticsCollectionCardBuyCommand>,
        IReactGlobalCommand<AnalyticsCollectionCompletedCommand>,
        IReactGlobalCommand<AnalyticsCollectionJokerGettedCommand>,
        IReactGlobalCommand<TutorialPhaseEndedCommand>,
        IReactGlobalNetworkCommand<SetupTutorialCommand>,
        IReactGlobalCommand<FinishTutorialCommand>,
        IReactGlobalCommand<SkipTutorialCommand>,
        IReactGlobalCommand<TutorialPhaseStarted>,
        IReactGlobalNetworkCommand<BuildingDestructionInfoCommand>,
        IReactGlobalCommand<ItemBoughtIntentionCommand>,
        IReactGlobalCommand<CharacterGradeWillChangeCommand>,
        IReactGlobalCommand<DeathCommand>,
        IReactGlobalCommand<ExecuteAbilityClientCommand>,
        IReactComponentGlobal<DeathTagComponent>,
        IReactGlobalNetworkCommand<TransportDestructionInfoCommand>
{
    public const string PaymentEvent = "real_payment";

    /// <summary>The version label of a device that gave no id in time.</summary>
    public static int DevToDevIncorrectId = 99;

    public const string COLLECTION_CATEGORY = "collections";
    public const string TUTORIAL_CATEGORY = "tutorial";
    public const string BuildingCategory = "build";
    public const string HERO_CATEGORY = "hero";
    public const string NETWORK_CATEGORY = "ping";
    public const string TransportCategory = "vehicle";

    private const string MatchCategory = "match";

    /// <summary>
    /// Taking one of these seats counts as using a vehicle; ComponentReact ignores other
    /// occupations.
    /// </summary>
    private static readonly HashSet<int> DrivenOccupations =
    [
        AbilityTypeIdentifierMap.TransportSteeringWheel,
        AbilityTypeIdentifierMap.CatapultUseShootingSpot,
    ];

    /// <summary>
    /// Only these ability types are reported as a perk used; executing any other sends nothing.
    /// </summary>
    private static readonly HashSet<int> ValidSkillTypes =
    [
        AbilityTypeIdentifierMap.Teleport,
        AbilityTypeIdentifierMap.SkillPrimary,
        AbilityTypeIdentifierMap.SkillSecondary,
        AbilityTypeIdentifierMap.SkillUltimate,
    ];
    private const float Interval = 30;
    private const int VersionBuckets = 4;

    private DevToDevComponent devToDevComponent = null!;
    private UserData? userData;
    /// <summary>
    /// The name of the last phase started, which the skip event reports; it stays "None" until a
    /// phase starts.
    /// </summary>
    private string currentTutorialStep = "None";
    private float intervalRemaining = Interval;

    /// <summary>
    /// The holder may not exist yet, so the lookup is repeated until it succeeds and the result is
    /// then kept.
    /// </summary>
    private UserData? User =>
        userData ??= Owner.World.GetSingleComponent<UserDataHolderComponent>() is { } holder ? holder.UserData : null;

    public override void InitSystem()
    {
        devToDevComponent = Owner.GetOrAddComponent<DevToDevComponent>();
        var settings = Owner.GetOrAddComponent<DevToDevInitComponent>();
        settings.AppKey ??= AnalyticsKeys.ProductAnalytics;
        if (string.IsNullOrEmpty(settings.AppKey))
        {
            devToDevComponent.Enable = false;
            Owner.RemoveQovaSystem(this);
            return;
        }

        // Enable has to be set before StartService is called: if the device id is ready at once,
        // the version event is sent inside that call, and the sender drops events while Enable is
        // false.
        devToDevComponent.Enable = true;
        devToDevComponent.InitTask = StartService(settings);
    }

    public override void Dispose()
    {
        // Leaving is reported only if the service has started; the pattern also covers a component
        // that is still null because InitSystem did not run.
        if (devToDevComponent is { Enable: true, Initialized: true })
            Leave();
        base.Dispose();
    }

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        if (!isAdded || !entity.ContainsMask(QMasks.BuildingTagComponent))
            return;
        // Only a building owned by the local hero counts; those without an owner, or of other
        // players, are ignored.
        if (entity.GetOwnerComponent() is not { } owner || !IsMainCharacter(owner.OwnerId))
            return;

        // The building's Step counter is sent as the event's value.
        var tier = (int)entity.GetAmount(CountersMap.Step);
        devToDevComponent.SendDevToDevEvent(BuildingCategory, "build", AnalyticsName(entity), tier, "", BuildValues());
    }

    public void ComponentReact(IComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added || component is not CharacterOccupiedTagComponent seat)
            return;
        // The tag sits on the character who took the seat, so its owner is compared with the hero,
        // while Occupation holds the id of the machine.
        if (!IsMainCharacter(seat.Owner.GUID) || !DrivenOccupations.Contains(seat.OccupationType))
            return;
        if (!World.TryGetEntityByID(seat.Occupation, out var machine))
            return;

        devToDevComponent.SendDevToDevEvent(
            TransportCategory,
            "use",
            AnalyticsName(machine),
            0,
            "",
            VehicleValues(machine.WorldPosition)
        );
    }

    public void CommandGlobalReact(AnalyticsSetUserCommand command) =>
        AfterStart(() =>
        {
            // The comparison runs inside the reaction, so after a wait it uses the id known at
            // that moment. As LastSetUserId starts as null, a first null id is skipped too.
            if (command.UserId == devToDevComponent.LastSetUserId)
                return;
            devToDevComponent.LastSetUserId = command.UserId;
            Platform.Services.ProductAnalytics.UserId = command.UserId;
        });

    public void CommandGlobalReact(AnalyticsSetNameCommand command) =>
        AfterStart(() =>
        {
            Platform.Services.ProductAnalytics.SetProperty("name", command.Name);
            devToDevComponent.SendDevToDevEvent("progress", "set_name", command.Name, 1, "");
        });

    public void CommandGlobalReact(AnalyticsStartSearchBattleCommand command)
    {
        // Only Enable is checked, not Initialized, so a search begun while the service is still
        // starting is timed as well.
        if (devToDevComponent.Enable)
            devToDevComponent.StartSearchBattleTs = (long)devToDevComponent.Now.Get;
    }

    public void CommandGlobalNetworkReact(AllClientsSyncEndedNetworkCommand command, NetworkCommandContext context)
    {
        // The ping period and its samples start afresh, so that the first report in this battle
        // holds no samples from before it.
        intervalRemaining = Interval;
        Owner.World.GetSingleComponent<NetworkStatisticsComponent>()?.Clear();
        devToDevComponent.BattleId = command.BattleId;
        devToDevComponent.BattleLeaved = false;

        var searchStart = devToDevComponent.StartSearchBattleTs;
        // The search time is used up here: a battle that begins without a new search finds None
        // and sends no start event.
        devToDevComponent.StartSearchBattleTs = DevToDevComponent.None;
        if (searchStart == DevToDevComponent.None)
            return;

        // The hero may not be in the world yet. The callback reads the clock when it runs, so the
        // reported wait also includes the time until the hero appears.
        LazyMainCharacter.ExecuteWhenExists(
            hero =>
            {
                var side = FactionComponent.FactionOf(hero) == 0 ? "left" : "right";
                // Fractions are cut off before subtracting: a search begun at 5000.9 and a clock
                // at 12750.4 give 12750 - 5000 = 7750.
                var waited = (int)(long)devToDevComponent.Now.Get - (int)searchStart;
                devToDevComponent.SendDevToDevEvent(MatchCategory, "start", side, waited, "", MatchValues());
            },
            Owner
        );
    }

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        // Losing the connection to a peer of another role does not end the battle.
        if (command.RoleName == RoleNames.Battle)
            Leave();
    }

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context)
    {
        devToDevComponent.SendDevToDevEvent(
            MatchCategory,
            "finish",
            command.IsWin ? "win" : "lose",
            0,
            "",
            MatchValues()
        );
        // MatchValues above still needs the battle id, so it is cleared only afterwards. Leave
        // then sees a negative id, and a finished match is not also reported as left.
        devToDevComponent.BattleId = DevToDevComponent.None;
    }

    public void CommandGlobalReact(AnalyticsCollectionCardBuyCommand command) =>
        devToDevComponent.SendDevToDevEvent(
            COLLECTION_CATEGORY,
            "buy",
            command.CardId.ToString(CultureInfo.InvariantCulture),
            command.IsFirstGetting ? 0 : 1,
            "",
            LeaguePoints()
        );

    public void CommandGlobalReact(AnalyticsCollectionCompletedCommand command) =>
        devToDevComponent.SendDevToDevEvent(
            COLLECTION_CATEGORY,
            "finalize",
            command.CollectionId.ToString(CultureInfo.InvariantCulture),
            0,
            "",
            LeaguePoints()
        );

    public void CommandGlobalReact(AnalyticsCollectionJokerGettedCommand command) =>
        devToDevComponent.SendDevToDevEvent(COLLECTION_CATEGORY, "joker", null, 0, "", LeaguePoints());

    public void CommandGlobalReact(TutorialPhaseEndedCommand command)
    {
        // Phases are counted from 1 in the step event, so index 0 is sent as step 1. That keeps
        // them apart from the special steps below: -1 for set-up, -2 for finish and 0 for skip.
        devToDevComponent.SendDevToDevTutorialEvent(command.PhaseIndex + 1);
        devToDevComponent.SendDevToDevEvent(TUTORIAL_CATEGORY, "complete", command.PhaseName, 0, "");
    }

    public void CommandGlobalNetworkReact(SetupTutorialCommand command, NetworkCommandContext context) =>
        devToDevComponent.SendDevToDevTutorialEvent(-1);

    public void CommandGlobalReact(FinishTutorialCommand command) => devToDevComponent.SendDevToDevTutorialEvent(-2);

    public void CommandGlobalReact(SkipTutorialCommand command)
    {
        devToDevComponent.SendDevToDevTutorialEvent(0);
        devToDevComponent.SendDevToDevEvent(TUTORIAL_CATEGORY, "skip", currentTutorialStep, 0, "");
    }

    public void CommandGlobalReact(TutorialPhaseStarted command) => currentTutorialStep = command.PhaseName;

    public void UpdateLocal()
    {
        intervalRemaining -= Time.Delta;
        if (intervalRemaining > 0)
            return;

        // Adding the interval, not assigning it, carries the overshoot over: at -0.04 the next
        // period starts from 29.96, so the reports do not drift later.
        intervalRemaining += Interval;
        // With too few samples nothing is sent and nothing is cleared, so they count towards the
        // next period.
        if (Owner.World.GetSingleComponent<NetworkStatisticsComponent>() is not { IsTooSmall: false } statistics)
            return;

        statistics.Sort();
        devToDevComponent.SendDevToDevSimpleEvent(
            NETWORK_CATEGORY,
            ("perc_10", statistics.RoundTripPercentile(0.1f)),
            ("perc_50", statistics.RoundTripPercentile(0.5f)),
            ("perc_90", statistics.RoundTripPercentile(0.9f)),
            ("battle_id", devToDevComponent.BattleId)
        );
        // Clearing after the report makes the next one cover only newer samples.
        statistics.Clear();
    }

    public void CommandGlobalReact(AnalyticsPurchasingCompleteCommand command) =>
        AfterStart(() =>
            Platform.Services.ProductAnalytics.Send(
                new TelemetryEvent(
                    PaymentEvent,
                    new Dictionary<string, object?>
                    {
                        ["order_id"] = command.Product.OrderId,
                        ["price"] = (double)command.Product.Price,
                        ["product_id"] = command.Product.ProductId,
                        ["currency_code"] = command.Product.CurrencyCode,
                    }
                )
            )
        );

    public void CommandGlobalNetworkReact(BuildingDestructionInfoCommand command, NetworkCommandContext context)
    {
        // The event names the receiver and the source, so both must still be in the world; a
        // destruction by anyone but the hero is ignored.
        if (!IsMainCharacter(command.Source) || !World.TryGetEntityByID(command.Receiver, out var receiver))
            return;
        if (!World.TryGetEntityByID(command.Source, out var source))
            return;
        // A building removed because it is being upgraded is not a destroyed one. A receiver
        // without an after-life type passes this check and is reported.
        if (receiver.GetAfterLifeTypeComponent()?.AfterLifeIndex == AfterLifeIdentifierMap.Upgrade)
            return;
        devToDevComponent.SendDevToDevEvent(
            BuildingCategory,
            "destroy",
            AnalyticsName(receiver),
            0,
            source.Name,
            BuildValues()
        );
    }

    public void CommandGlobalReact(ItemBoughtIntentionCommand command)
    {
        // The item is named from the entity itself, so one that is already gone sends nothing.
        if (command.Item.IsAlive())
            devToDevComponent.SendDevToDevEvent(
                BuildingCategory,
                "buy",
                AnalyticsName(command.Item),
                0,
                "",
                BuildValues()
            );
    }

    public void CommandGlobalReact(CharacterGradeWillChangeCommand command)
    {
        if (!command.Owner.ContainsMask(QMasks.MainCharacterTagComponent))
            return;
        // Default classes and those that are not hero classes send neither of the events below.
        if (!ClassAndTierInfo.IsHeroClass(command.ClassId) || ClassAndTierInfo.IsDefaultClass_(command.ClassId))
            return;

        var className = ClassName(command.ClassId);
        var level = command.Level.ToString(CultureInfo.InvariantCulture);
        var where = command.Owner.WorldPosition;
        // Class and level are tested separately: a change of both sends "class" and "upgrade", a
        // change of one sends only its own event, and no change sends none. Both events carry the
        // new class and the new level.
        if (command.ClassId != command.PreviousClassId)
            devToDevComponent.SendDevToDevEvent(
                HERO_CATEGORY,
                "class",
                className,
                0,
                level,
                ("battle_id", devToDevComponent.BattleId),
                ("coordinate_x", where.X),
                ("class_id", className),
                ("coordinate_y", where.Z),
                ("wood", Resource(CountersMap.Wood)),
                ("stone", Resource(CountersMap.Stone)),
                ("league_points", LeaguePointsValue())
            );
        if (command.PreviousLevel != command.Level)
            devToDevComponent.SendDevToDevEvent(
                HERO_CATEGORY,
                "upgrade",
                className,
                0,
                level,
                ("battle_id", devToDevComponent.BattleId),
                ("class_id", className),
                ("coordinate_x", where.X),
                ("coordinate_y", where.Z),
                ("wood", Resource(CountersMap.Wood)),
                ("stone", Resource(CountersMap.Stone)),
                ("league_points", LeaguePointsValue())
            );
    }

    public void CommandGlobalReact(DeathCommand command)
    {
        var dead = command.DeathObject;
        if (!dead.ContainsMask(QMasks.MainCharacterTagComponent))
            return;
        // Without a death tag the killer stays null, and the event is still sent with a null
        // label.
        var killer = dead.GetDeathTagComponent()?.Killer is { } snapshot ? snapshot.GetContainerName() : null;
        devToDevComponent.SendDevToDevEvent(HERO_CATEGORY, "death", killer, 0, null, HeroValues(dead.WorldPosition));
    }

    public void CommandGlobalReact(ExecuteAbilityClientCommand command)
    {
        if (!ValidSkillTypes.Contains(command.Type) || !LazyMainCharacter.TryGet(out var hero))
            return;
        // The hero's ability is needed for its name, which goes out as the sub-label; without it
        // there is no event.
        if (!AbilitiesExecutionGlobalSystem.TryGetAbility(command.Type, out var ability, hero))
            return;
        devToDevComponent.SendDevToDevEvent(
            HERO_CATEGORY,
            "perk",
            "use",
            0,
            ability.Name,
            HeroValues(hero.WorldPosition)
        );
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType != ChangeTypes.Added || !Owner.IsAlive() || !LazyMainCharacter.TryGet(out var hero))
            return;

        var portrait = Portrait(component.Killer);
        try
        {
            // The snapshot is preferred, as it holds even when the killer has left the world; if
            // it shows no character, the killer is looked up by id among the living.
            var killer = IsCharacter(portrait) ? portrait : Character(component.CharacterKiller);
            // Deaths caused by others end here, as do those with no killer found, since Character
            // then returns a default entity that is not alive.
            if (!killer.IsAlive() || killer.GUID != hero.GUID)
                return;

            // A victim without class information, such as one that is no character, is reported
            // with an empty class.
            var victimClass = component.Owner.GetClassInfoComponent() is { } classes ? VictimClassName(classes) : "";
            devToDevComponent.SendDevToDevEvent(
                HERO_CATEGORY,
                "kill",
                HeroClassName(),
                0,
                victimClass,
                HeroValues(killer.WorldPosition)
            );
        }
        finally
        {
            // This runs on the early return too. Only the portrait model is disposed of, not a
            // killer found in the world; a default portrait has no entity, and nothing happens.
            portrait.Entity?.Dispose();
        }
    }

    public void CommandGlobalNetworkReact(TransportDestructionInfoCommand command, NetworkCommandContext context)
    {
        if (!IsMainCharacter(command.Source) || !World.TryGetEntityByID(command.Receiver, out var receiver))
            return;

        // A receiver with a building identifier is not reported as a broken vehicle: the two carts
        // go out as destroyed buildings, and other buildings send nothing from here.
        if (receiver.GetBuildingIdentifierComponent() is { } building)
        {
            // The "or" joins the two cart patterns, not the two conditions, so the transport tag
            // is required for either cart.
            if (
                receiver.ContainsMask(QMasks.TransportTagComponent)
                && building.Index is BuildingIdentifierMap.Cart_Stone or BuildingIdentifierMap.Cart_Wood
            )
                devToDevComponent.SendDevToDevEvent(
                    BuildingCategory,
                    "destroy",
                    AnalyticsName(receiver),
                    0,
                    "",
                    BuildValues()
                );
            return;
        }

        devToDevComponent.SendDevToDevEvent(
            TransportCategory,
            "broke",
            AnalyticsName(receiver),
            0,
            "",
            VehicleValues(receiver.WorldPosition)
        );
    }

    /// <summary>The 32-bit text hash that does not change between runs, from which the version label is taken.</summary>
    public static int StableHash(string text)
    {
        // The hash relies on overflow wrapping round; a checked context would throw on longer
        // texts.
        unchecked
        {
            int a = 5381,
                b = 5381;
            // Characters at even positions feed a and those at odd positions feed b, and a zero
            // character ends the text early. For "ab", a becomes 177573 ^ 97 = 177604 and b
            // becomes 177573 ^ 98 = 177607.
            for (var i = 0; i < text.Length && text[i] != '\0'; i += 2)
            {
                a = (a * 33) ^ text[i];
                if (i + 1 == text.Length || text[i + 1] == '\0')
                    break;
                b = (b * 33) ^ text[i + 1];
            }
            return a + b * 1566083941;
        }
    }

    public static int VersionBucket(int hash, bool correct) =>
        correct ? (int)(Math.Abs((long)hash) % VersionBuckets) : DevToDevIncorrectId;

    private async IAwaiter<Unit> StartService(DevToDevInitComponent settings)
    {
        var service = Platform.Services.ProductAnalytics;
        service.Start(
            settings.AppKey!,
            new Dictionary<string, object?>
            {
                ["app_version"] = Platform.Version,
                ["log_level"] = settings.LogLevel.ToString(),
                ["tracking"] = settings.TrackingAvailability.ToString(),
                ["level"] = 1,
            }
        );

        // The service answers when it likes; the wait looks at the answer only on the main thread.
        var answer = service.GetDeviceId();
        // The result is read only after success, so this does not block; a pending, failed or null
        // answer counts as an empty id.
        string DeviceId() => answer.IsCompletedSuccessfully ? answer.Result ?? "" : "";
        // The time is a sum of the periods asked for, not a measured one: with the default
        // settings of 10 and 0.1 the loop gives up after about a hundred checks.
        var waited = 0f;
        while (DeviceId().Length == 0 && waited < settings.MaxWaitDeviceId && Owner.IsAlive())
        {
            await Owner.World.Timers.Wait(TimeSpan.FromSeconds(settings.CheckDeviceIdPeriod));
            // The owner may have gone during the wait; the component is then left as it was and no
            // command is sent.
            if (!Owner.IsAlive())
                return default;
            waited += settings.CheckDeviceIdPeriod;
        }

        var deviceId = DeviceId();
        var correct = deviceId.Length > 0;
        devToDevComponent.IsDeviceIdCorrect = correct;
        devToDevComponent.DeviceId = deviceId;
        devToDevComponent.DeviceIdHasCode = correct ? StableHash(deviceId) : DevToDevComponent.None;
        // This comes after the id fields, since AppsFlyerProxySystem trusts them once it sees the
        // flag, and before the version event, which would be dropped without it. It is set even
        // when no id came, so the service works on without one.
        devToDevComponent.Initialized = true;

        var bucket = VersionBucket(devToDevComponent.DeviceIdHasCode, correct);
        devToDevComponent.SendDevToDevEvent(
            "devtodev_version",
            "set",
            bucket.ToString(CultureInfo.InvariantCulture),
            1,
            ""
        );
        // Sent last, because AppsFlyerProxySystem answers it by reading the device id stored
        // above.
        Owner.Command(new DevToDevInitializedCommand());
        return default;
    }

    /// <summary>
    /// The killer as the server's snapshot shows it at the blow, which holds even when the killer itself is gone. It is
    /// a model, no part of the world, and the caller disposes of it.
    /// </summary>
    private EntityRef Portrait(EntityResolver snapshot)
    {
        // An empty snapshot gives a default entity, which IsCharacter rejects and the caller's
        // clean-up passes over.
        if (snapshot.Components is null && snapshot.Reference is null)
            return default;
        var model = snapshot.GetEntityModelFromResolver(World);
        model.Init();
        return model;
    }

    private static bool IsCharacter(EntityRef entity) =>
        entity.IsAlive() && entity.ContainsMask(QMasks.CharacterTagComponent);

    /// <summary>
    /// An unknown id, or one that belongs to something other than a living character, gives a
    /// default entity; callers test it with IsAlive.
    /// </summary>
    private EntityRef Character(Guid id) =>
        World.TryGetEntityByID(id, out var character) && IsCharacter(character) ? character : default;

    /// <summary>Runs the reaction once the service has started, if it is on at all.</summary>
    private void AfterStart(Action reaction)
    {
        // While the service is switched off the reaction is dropped, as there is no start to wait
        // for.
        if (!devToDevComponent.Enable)
            return;
        // Once started, the reaction runs within this call; before that it runs after InitTask
        // completes, and reads the component as it is by then.
        if (devToDevComponent.Initialized)
            reaction();
        else
            Continue(devToDevComponent.InitTask!, reaction).Forget();

        static async Task Continue(IAwaiter<Unit> start, Action reaction)
        {
            await start;
            reaction();
        }
    }

    private void Leave()
    {
        // Both a disconnect and Dispose lead here. The flag lets one battle be left only once, and
        // the start of the next battle resets it.
        if (devToDevComponent.BattleId < 0 || devToDevComponent.BattleLeaved)
            return;
        devToDevComponent.BattleLeaved = true;
        devToDevComponent.SendDevToDevEvent(MatchCategory, "leave", "", 0, "", MatchValues());
    }

    private World World => Owner.World;

    /// <summary>
    /// While there is no hero this is false for any id, so the handlers that rely on it send
    /// nothing.
    /// </summary>
    private static bool IsMainCharacter(Guid guid) => LazyMainCharacter.TryGet(out var hero) && hero.GUID == guid;

    /// <summary>An entity's name in analytics events: its own one where it has one, else its container's.</summary>
    private static string AnalyticsName(EntityRef entity) =>
        entity.GetNameComponent()?.Dev2DevName is { Length: > 0 } name ? name : entity.GetContainerName();

    /// <summary>A class that the descriptions lack is a content fault: the event is not sent.</summary>
    private string ClassName(int classId) =>
        World.GetSingleComponent<ClassDescriptionsComponent>()?.Find(classId)?.Dev2DevName
        ?? throw new ArgumentOutOfRangeException(nameof(classId), classId, "The class has no description.");

    /// <summary>The class that the victim wears when it dies: the top of its stack.</summary>
    // A replicated record may leave the stack absent; counting it would crash the kill report.
    private string VictimClassName(ClassInfoComponent classes) =>
        classes.ClassInfoStack is [.., var top] ? ClassName(top.ClassId) : "";

    /// <summary>
    /// The hero's base class; absent, and so left out of the event, while there is no hero or it has no class yet:
    /// naming the default class then reported a class that nobody wore.
    /// </summary>
    private string? HeroClassName() =>
        LazyMainCharacter.TryGet(out var hero) && hero.GetClassInfoComponent() is { } classes
            ? ClassName(classes.GetBaseClass().ClassId)
            : null;

    /// <summary>
    /// The amount comes from the manager of the hero's team slot, not from the hero. A missing
    /// hero, slot or manager gives 0, which looks the same in the event as an empty stock.
    /// </summary>
    private static float Resource(int counter) =>
        LazyMainCharacter.TryGet(out var hero)
        && hero.GetTeamSlotComponent() is { } slot
        && slot.TryGetSlotManager(out var manager)
            ? manager.GetAmount(counter)
            : 0;

    /// <summary>
    /// The values are read at the moment of the call. While there is no hero class, class_id is
    /// null and the sender leaves it out.
    /// </summary>
    private (string, object?)[] BuildValues() =>
        [
            ("class_id", HeroClassName()),
            ("wood", Resource(CountersMap.Wood)),
            ("stone", Resource(CountersMap.Stone)),
            ("battle_id", devToDevComponent.BattleId),
            ("league_points", LeaguePointsValue()),
        ];

    /// <summary>
    /// The position is passed in, because it may belong to the killer's snapshot and not to the
    /// hero in the world. The second coordinate is Z.
    /// </summary>
    private (string, object?)[] HeroValues(Vector3 where) =>
        [
            ("battle_id", devToDevComponent.BattleId),
            ("class_id", HeroClassName()),
            ("coordinate_x", where.X),
            ("coordinate_y", where.Z),
            ("wood", Resource(CountersMap.Wood)),
            ("stone", Resource(CountersMap.Stone)),
            ("league_points", LeaguePointsValue()),
        ];

    /// <summary>A vehicle's events take the height as their second coordinate, where a hero's take the depth.</summary>
    private (string, object?)[] VehicleValues(Vector3 where) =>
        [
            ("class_id", HeroClassName()),
            ("wood", Resource(CountersMap.Wood)),
            ("stone", Resource(CountersMap.Stone)),
            ("coordinate_x", where.X),
            ("coordinate_y", where.Y),
            ("battle_id", devToDevComponent.BattleId),
            ("league_points", LeaguePointsValue()),
        ];

    /// <summary>
    /// Outside a battle the battle id goes out as -1, so callers that end a battle must call this
    /// before they clear it.
    /// </summary>
    private (string, object?)[] MatchValues() =>
        [("battle_id", devToDevComponent.BattleId), ("league_points", LeaguePointsValue())];

    private (string, object?)[] LeaguePoints() => [("league_points", LeaguePointsValue())];

    private int LeaguePointsValue()
    {
        // -1 means that the player's data is not there yet, while 0 means that it is there but
        // holds no season rating.
        if (User is not { } user)
            return -1;
        return user.ProgressionState.Currencies.TryGetValue(CurrencySeasonRating, out var amount) ? amount.Value : 0;
    }
}
