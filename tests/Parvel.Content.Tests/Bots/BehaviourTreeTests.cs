/*
 * Pins how behaviour trees are walked, stored and checked. The walking tests build small trees,
 * bind them to a pooled entity of the hosted world through Start, and then alternate Update with
 * steps of the host, whose clock ends the waits and delays. The storage tests send trees, nodes
 * and conditions through Wire and compare the bytes or the values read back, with StoredFields as
 * the expected list of fields. Tests of single conditions mostly call IsTrue on a started tree
 * without children, which serves only to give them a storage, an owner and a world.
 */
using Parvel.Game.Tests;
using QOVA.AI.Conditions;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Helpers;
using QOVAFramework.AI.Nodes;
using static Parvel.Content.TreeKit;
using State = QOVAFramework.AI.State;

namespace Parvel.Content.Tests;

public sealed class BehaviourTreeTests : IDisposable
{
    /// <summary>
    /// Time moves here through Step and RunFor, so a wait or a delay ends at a tick that the test
    /// can name.
    /// </summary>
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly HostedWorld hosted;

    public BehaviourTreeTests() => hosted = new HostedWorld(host, "test");

    /// <summary>
    /// The world is built on the host, so it has to be released before the host is.
    /// </summary>
    public void Dispose()
    {
        hosted.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Continue is the answer of a skipped child, and the walk goes on past it. A selector counts
    /// it as no success: "Failure Continue" runs out of children and fails, while "Failure Running
    /// Success" stops at Running and does not reach the third child. A sequencer counts it as no
    /// failure: "Continue Continue" ends in Success, and "Success Continue Failure" still meets the
    /// Failure behind the skipped child.
    /// </summary>
    [Theory]
    [InlineData(true, "Continue Failure Success", State.Success)]
    [InlineData(true, "Failure Continue", State.Failure)]
    [InlineData(true, "Failure Running Success", State.Running)]
    [InlineData(false, "Success Continue Failure", State.Failure)]
    [InlineData(false, "Continue Continue", State.Success)]
    public void A_skipped_child_fails_a_selector_and_passes_a_sequencer(bool selector, string answers, State expected)
    {
        var children = answers.Split(' ').Select(answer => Answering(Enum.Parse<State>(answer)));

        Assert.Equal(expected, Start(Tree("T", selector ? FirstOf(children) : InTurn(children))).Update());
    }

    [Fact]
    public void A_child_that_answers_none_stops_the_walk_with_the_state_named()
    {
        // None comes first, ahead of a child that would succeed, so the error has to come from the
        // walk itself and not from running out of children.
        var tree = Start(Tree("T", InTurn(Answering(State.None), Answering(State.Success))));

        var error = Assert.Throws<NotSupportedException>(() => tree.Update());

        Assert.Equal("Not implemented state None", error.Message);
    }

    /// <summary>
    /// The key that the first child writes shows whether that child runs again. The first Update
    /// sets Visits and stops at the waiting node. The key is then cleared, and after 1.1 s the wait
    /// of 1 s is over. A walk that restarted from the first child would write Visits again, and the
    /// last assertion would fail.
    /// </summary>
    [Fact]
    public void A_composite_resumes_at_its_running_child()
    {
        var tree = Start(
            Tree("T", InTurn(new SetKeyFloatNode { Key = "Visits", Value = 1 }, new WaitingNode { Seconds = 1 }))
        );
        tree.Update();
        // Written as Visits, reset as VISITS and looked up as visits: the storage has to treat the
        // three as one key, or the test would not see what it clears.
        tree.Storage.ResetValue("VISITS");

        host.RunFor(1.1);

        Assert.Equal(State.Success, tree.Update());
        Assert.False(tree.Storage.TryGetValue("visits", out float _));
    }

    [Fact]
    public void Clones_share_no_timer_no_key_and_no_node()
    {
        // The delay belongs to a condition on the node, so a clone that copied the node but shared
        // its conditions would share the timer as well.
        var source = Tree(
            "T",
            new SetBoolValueNode { BKey = "Rang", SetValue = true }.If(Both(new DelayCondition { Seconds = 1 }))
        );
        var (first, second) = (Start((BaseBehaviourTree)source.Clone()), Start((BaseBehaviourTree)source.Clone()));
        // Only the first clone is asked before the clock moves, which starts its delay and leaves
        // that of the second untouched.
        first.Update();
        host.RunFor(1.1);

        // The tuple is evaluated from left to right, so the second clone is asked first. This is
        // its first ask, which only starts its own delay, and its node is skipped with Continue.
        // The first clone's second of delay has passed, so its node runs and sets Rang in its own
        // storage alone.
        Assert.Equal((State.Continue, State.Success), (second.Update(), first.Update()));
        Assert.False(second.Storage.GetKeyValue("Rang")!.IsSet);
        Assert.Empty(first.Nodes.Intersect(second.Nodes));
    }

    [Fact]
    public void Every_node_and_condition_survives_bytes_and_back()
    {
        var tree = new BehaviourTree { Name = "All" };
        tree.Root = tree.AddNode<RootNode>();
        var top = tree.AddNode<SelectorNode>();
        tree.AddTransition(tree.Root, top);
        tree.Debug = Silent;
        // The types come from the map itself, so a newly registered node type joins the round trip
        // without a change here, as long as AddNode can create it.
        foreach (var type in AINodesMap.TypeIds.Keys)
            tree.AddTransition(top, tree.AddNode(type));
        // Conditions are found by reflection in the assembly of ICondition. Each concrete one
        // needs a public constructor without parameters, because Activator creates it with its
        // initial values.
        top.Conditions.AddRange(
            typeof(ICondition)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(ICondition)) && !type.IsAbstract)
                .Select(type => (ICondition)Activator.CreateInstance(type)!)
        );

        var bytes = Wire.Serialize(BehaviourTreeResolver.Create(tree));
        var rebuilt = Wire.Deserialize<BehaviourTreeResolver>(bytes).ToBehaviourTree(Silent);

        // The fixed counts guard the two sweeps above: a type that drops out of the map or the
        // assembly would otherwise go untested in silence. Whoever adds or removes a node or a
        // condition type has to change 50 or 44.
        Assert.Equal((50, 44), (AINodesMap.TypeIds.Count, top.Conditions.Count));
        // Equal bytes after a second write stand in for comparing 50 nodes and 44 conditions
        // member by member. What the first write already leaves out does not show here, which is
        // why the fields have a test of their own.
        Assert.Equal(bytes, Wire.Serialize(BehaviourTreeResolver.Create(rebuilt)));
        Assert.Equal(50, ((SelectorNode)rebuilt.Root!.Child!).Children.Count);
    }

    /// <summary>
    /// Each authored choice has a stored counterpart: Classes becomes ClassIds,
    /// notificationIdentifier becomes NotificationIdentifier, and rewardContainer becomes the
    /// reference in Resolver. The test sets only the authored side, so an id that is read back can
    /// only have come from the writing.
    /// </summary>
    [Fact]
    public void Choices_in_the_tree_data_are_written_as_their_ids_and_kept_when_it_is_written_again()
    {
        var offer = new EntityContainer { Name = "Convert_SelectClass" };
        var tree = new BehaviourTree { Name = "Choices" };
        tree.Root = tree.AddNode<RootNode>();
        var top = tree.AddNode<SelectorNode>();
        tree.AddTransition(tree.Root, top);
        var change = tree.AddNode<ChangeClassNode>();
        change.Classes = [3, 5];
        change.Conditions.Add(new CheckCanChangeClassCondition { Classes = [5] });
        var emotion = tree.AddNode<EmotionNode>();
        emotion.notificationIdentifier = new NotificationIdentifier { Name = "EmoteAngry" };
        // The cost condition sits inside a logical one, so the conversion has to go down into
        // nested conditions and not stop at the node's own list.
        emotion.Conditions.Add(Both(new CheckItemCostCondition { rewardContainer = offer }));
        tree.AddTransition(top, change);
        tree.AddTransition(top, emotion);

        var bytes = Wire.Serialize(BehaviourTreeResolver.Create(tree));
        var read = Wire.Deserialize<BehaviourTreeResolver>(bytes).ToBehaviourTree(Silent);
        var (readChange, readEmotion) = (
            read.Nodes.OfType<ChangeClassNode>().Single(),
            read.Nodes.OfType<EmotionNode>().Single()
        );

        Assert.Equal([3, 5], readChange.ClassIds ?? []);
        Assert.Equal([5], readChange.Conditions.OfType<CheckCanChangeClassCondition>().Single().ClassIds ?? []);
        Assert.Equal(emotion.notificationIdentifier.Id, readEmotion.NotificationIdentifier);
        var price = ((LogicalCondition)readEmotion.Conditions.Single())
            .Conditions.OfType<CheckItemCostCondition>()
            .Single();
        Assert.Equal(offer.CreateReference().Reference, price.Resolver.Reference);
        // The tree that was read back got its ids from the bytes and no authored choices from this
        // test. Writing it again must keep those ids and not replace them with empty ones.
        Assert.Equal(bytes, Wire.Serialize(BehaviourTreeResolver.Create(read)));
    }

    [Fact]
    public void A_node_field_has_its_wire_form_and_its_place_in_caseless_order()
    {
        // Declared as the base type on purpose: Serialize takes its type argument from the
        // variable, and the bytes expected below are those of the field as a NodeFieldResolver.
        NodeFieldResolver count = new IntNodeFieldResolver { FieldName = "Count", Value = 3 };

        Assert.Equal("92D20000000492A5436F756E7403", Convert.ToHexString(Wire.Serialize(count)));
        // Caseless order puts ResultBKey last. An ordinal sort would put it first, since capital
        // letters come before small ones there.
        Assert.Equal(
            ["buildingID", "excludeHashTypes", "includeHashTypes", "ResultBKey"],
            AINodesMap.FieldsOf(typeof(FindBuildingPlaceNode)).Select(field => field.Name)
        );
    }

    /// <summary>The fields that each node type's stored form carries, its own and those of its base node types.</summary>
    private static readonly Dictionary<string, string> StoredFields = new()
    {
        ["BaseCompositeNode"] = "Children",
        ["BaseFindResourceNode"] = "Radius ResultBKey ResultObjectBKey",
        ["RootNode"] = "Child",
        ["ChangeClassNode"] = "Building ClassIds",
        ["ConstructBuildingNode"] = "BuildingPlace",
        ["CraftItemNode"] = "BuildingPlace Count ItemID",
        ["DebugLogNode"] = "Message",
        ["EmotionNode"] = "NotificationIdentifier",
        ["FilterNode"] = "SourceBKey ResultBKey Predicates",
        ["FindActionPointNode"] = "BuildingPlaceKey ResultBKey IsRadiusEdge actionPointID",
        ["FindAreaNode"] = "Area MovePoint WarpToStartPoint identifier",
        ["FindBuildingPlaceNode"] = "includeHashTypes excludeHashTypes ResultBKey buildingID",
        ["FindEntitiesInRadiusNode"] = "Radius ResultBKey IncludeHashTypes ExcludeHashTypes Predicates",
        ["FindEntityNode"] = "includeHashTypes excludeHashTypes ResultBKey Predicates",
        ["FindNearestActionPointNode"] =
            "Radius ResultEntityBKey ResultPointBKey IncludeHashTypes ExcludeHashTypes Predicates IsRadiusEdge actionPointID",
        ["FindNearestEntityNode"] =
            "Radius ResultBKey includeHashTypes includeStatusesHashTypes excludeHashTypes excludeStatusesHashTypes predicates",
        ["FindNearestResourceNode"] = "Radius ResourceType ResultBKey ResultObjectBKey",
        ["FindNextPointNode"] = "Area MovePoint",
        ["FindPointAroundAnchorNode"] = "PathArea ResultBKey",
        ["FindRandomPointInRadiusNode"] = "TargetBKey RadiusType AbilityRadiusSqrBKey AbilityType RadiusValue PointKey",
        ["FindRandomPointNode"] = "Radius ResultBKey",
        ["FindRandomPointOnCircleNode"] =
            "TargetBKey RadiusType AbilityRadiusSqrBKey AbilityType RadiusValue PointKey AngleRandomRangeMin AngleRandomRangeMax",
        ["FindRandomResourceNode"] = "Radius ResultBKey ResultObjectBKey",
        ["LinkToBehaviourTreeNode"] = "linkedBehaviourTreeId replaceReturnState returnableState",
        ["LogKeyTeamNode"] = "Key",
        ["MiningResourceNode"] = "ResultObjectBKey",
        ["MoveToEntityNode"] = "PointBKey",
        ["MoveToPointNode"] = "PointBKey",
        ["PickupResourcesNode"] = "Radius InProgressBKey",
        ["ResetBlackboardKeyNode"] = "ResetableKeys",
        ["ResetKeyTeamNode"] = "Key",
        ["ResetMovementNode"] = "IsResetPoint PointsBKey",
        ["SeatInCartNode"] = "CartEntity",
        ["SetBoolValueNode"] = "BKey SetValue",
        ["SetKeyFloatNode"] = "Key Value",
        ["SetKeyTeamNode"] = "Key KeyType FloatValue BooleanValue",
        ["SetRandomValueNode"] = "Key MinValue MaxValue",
        ["SkillUsageNode"] = "skillType TargetBKey AbilityRadiusSqrBKey",
        ["StoreGoodsToCartNode"] = "CartEntity",
        ["StoreResourcesNode"] = "InProgressBKey",
        ["UpgradeBuildingNode"] = "BuildingPlace",
        ["UseGoodsEquipNode"] = "Category EquipKey",
        ["WaitingNode"] = "Seconds ReturnableState",
        ["WhiteAttackNode"] = "TargetBKey AbilityRadiusSqrBKey",
    };

    /// <summary>
    /// Compares two independent lists for each registered node type: the hand-written StoredFields
    /// and what FieldsOf reports. A field that is added, renamed or no longer stored shows up as a
    /// difference until the table is changed with it.
    /// </summary>
    [Fact]
    public void Every_node_type_stores_exactly_its_marked_fields()
    {
        // Climbs from the type to object and gathers the table's names for each class on the way.
        // A class without an entry adds nothing, and a name listed for both a type and its base
        // counts once. Sorting by ordinal on both sides keeps the order of declaration out of the
        // comparison.
        static string Expected(Type type)
        {
            var names = new List<string>();
            for (Type? each = type; each is not null; each = each.BaseType)
                names.AddRange(
                    StoredFields.GetValueOrDefault(each.Name, "").Split(' ', StringSplitOptions.RemoveEmptyEntries)
                );
            return string.Join(' ', names.Distinct().Order(StringComparer.Ordinal));
        }

        static string Actual(Type type) =>
            string.Join(' ', AINodesMap.FieldsOf(type).Select(field => field.Name).Order(StringComparer.Ordinal));

        // Gathers all the differing types before asserting, so one run reports each of them, with
        // the actual fields before the bar and the expected ones after it.
        var departures = AINodesMap
            .TypeIds.Keys.Where(type => Expected(type) != Actual(type))
            .Select(type => $"{type.Name}: {Actual(type)} | {Expected(type)}");
        Assert.Empty(departures);
    }

    /// <summary>
    /// The three fields are applied in turn to one node. The float meant for buildingID has the
    /// wrong type and Missing has no target, so each is reported, both in the same words. The int 7
    /// that follows must still arrive, which shows that a refused field neither throws nor blocks a
    /// later one of the same name.
    /// </summary>
    [Fact]
    public void A_stored_field_that_the_node_lacks_or_types_otherwise_is_told_and_the_rest_is_read()
    {
        var errors = new SilentDispatcher();
        var node = new FindBuildingPlaceNode();

        foreach (
            var field in new NodeFieldResolver[]
            {
                new FloatNodeFieldResolver { FieldName = "buildingID", Value = 2 },
                new IntNodeFieldResolver { FieldName = "Missing", Value = 3 },
                new IntNodeFieldResolver { FieldName = "buildingID", Value = 7 },
            }
        )
            field.DeserializeValue(node, [], new QOVADebug(errors));

        Assert.Equal(7, node.buildingID);
        Assert.Equal(
            [
                $"{typeof(FindBuildingPlaceNode)} has not field buildingID",
                $"{typeof(FindBuildingPlaceNode)} has not field Missing",
            ],
            errors.Errors
        );
    }

    [Fact]
    public void A_condition_is_stored_as_its_keyed_array_with_nil_in_its_gaps()
    {
        var around = "97C0CA400000000301909600000000000096000000000000";
        Assert.Equal(around, Hex(new EntityAroundCondition()));
        // Serialized as ICondition, the same condition gets a prefix that tells its concrete type,
        // followed by the very bytes of its bare form.
        Assert.Equal("92D200000088" + around, Hex<ICondition>(new EntityAroundCondition()));
        Assert.Equal("9405C0C2C3", Hex(new ExistBuildingCondition { buildingId = 5 }));
        Assert.Equal("90", Hex(new MovementIsCompletedCondition()));
        Assert.Equal("92C0C0", Hex(new CheckCanChangeClassCondition()));
        // This condition writes an empty array, yet it must also read one that has entries:
        // surplus members are passed over.
        Assert.NotNull(Wire.Deserialize<MovementIsCompletedCondition>(Convert.FromHexString("920102")));

        // The opposite case: an array that ends after two members fills EntityKey and FindInRange,
        // while Compare and Count stay at GreaterOrEqual and 1.
        var read = Wire.Deserialize<EntityAroundCondition>(Convert.FromHexString("92C0CA41200000"))!;
        Assert.Equal(
            (null, 10f, PredicateCheckType.GreaterOrEqual, 1),
            (read.EntityKey, read.FindInRange, read.Compare, read.Count)
        );

        // The type argument decides the form: inferred from the value it gives the bare condition,
        // named as ICondition it gives the prefixed one.
        static string Hex<T>(T value) => Convert.ToHexString(Wire.Serialize(value));
    }

    [Fact]
    public void A_condition_keeps_a_null_list_apart_from_an_empty_one_and_refuses_nil_for_a_struct()
    {
        Assert.Equal("9190", Convert.ToHexString(Wire.Serialize(new AndCondition())));
        Assert.Equal("91C0", Convert.ToHexString(Wire.Serialize(new AndCondition { Conditions = null! })));
        Assert.Null(Wire.Deserialize<AndCondition>(Convert.FromHexString("91C0"))!.Conditions);

        // The array holds a single nil, which becomes a null KeyName. KeyStatus has no entry at
        // all and stays at IsSet.
        var status = Wire.Deserialize<BlackboardKeyCheckStatusCondition>(Convert.FromHexString("91C0"))!;
        Assert.Equal((null, BlackboardKeyCheckStatusCondition.State.IsSet), (status.KeyName, status.KeyStatus));

        // The point's bytes are produced by the serializer and not typed in, so the array below is
        // well formed up to its last member, where nil stands for the predicates.
        var point = Convert.ToHexString(Wire.Serialize(new Vector3Serialize()));
        var noPredicates = Wire.Deserialize<HasEntitiesInPointRangeCondition>(
            Convert.FromHexString("94CA0000000000" + point + "C0")
        )!;
        Assert.Null(noPredicates.Predicates);
        // Here nil stands where the point belongs, and a struct cannot be null. The text is sought
        // in ToString, which includes inner exceptions, so the test does not depend on how deeply
        // the reader wraps the error.
        var noPoint = Assert.ThrowsAny<Exception>(() =>
            Wire.Deserialize<HasEntitiesInPointRangeCondition>(Convert.FromHexString("93CA0000000000C0"))
        );
        Assert.Contains("typecode is null, struct not supported", noPoint.ToString());
    }

    /// <summary>
    /// Covers three cases: a chosen Building wins over a number already set (TownHall over 5), the
    /// choice is also resolved inside a nested AndCondition, and an id with no choice beside it
    /// stays as it is (9).
    /// </summary>
    [Fact]
    public void A_building_condition_is_written_with_the_id_of_the_chosen_kind()
    {
        var node = new WaitingNode();
        node.Conditions.AddRange(
            new ExistBuildingCondition { Building = BuildingIdentifierMap.TownHall, buildingId = 5 },
            new AndCondition { Conditions = [new LevelBuildingCondition { Building = BuildingIdentifierMap.Storage }] },
            new BlackboardEntityIsBuildingCondition { BuildingId = 9 }
        );

        // The node resolver keeps its conditions as separate byte arrays, so each is read back by
        // itself, as ICondition, to recover its concrete type.
        var written = NodeResolver
            .Create(node)
            .Conditions!.Select(bytes => Wire.Deserialize<ICondition>(bytes))
            .ToList();

        Assert.Equal(
            (BuildingIdentifierMap.TownHall, BuildingIdentifierMap.Storage, 9),
            (
                Assert.IsType<ExistBuildingCondition>(written[0]).buildingId,
                Assert.IsType<LevelBuildingCondition>(Assert.IsType<AndCondition>(written[1]).Conditions[0]).BuildingId,
                Assert.IsType<BlackboardEntityIsBuildingCondition>(written[2]).BuildingId
            )
        );
    }

    /// <summary>
    /// Hen runs Egg and Egg runs Hen, the latter from inside a selector, so the search for loops
    /// has to look below the top node. The message must spell out the whole path, which tells an
    /// author which link to cut.
    /// </summary>
    [Fact]
    public void A_tree_that_links_itself_is_refused_when_baked()
    {
        var refusal = Assert.Throws<InvalidOperationException>(() =>
            BakedTrees.Bake([Tree("Hen", Run("Egg")), Tree("Egg", FirstOf(Run("Hen")))])
        );

        Assert.Contains("Hen > Egg > Hen", refusal.Message);
    }

    [Fact]
    public void An_entity_that_is_gone_is_neither_alive_nor_attacked()
    {
        var tree = Start(Tree("T", FirstOf()));
        var gone = hosted.World.EntityPool.Pop();
        // Stored while it still lives and destroyed afterwards, so the key stays set and leads to
        // an entity that is gone.
        tree.Storage.SetValue("Ward", gone);
        gone.QovaDestroy();

        Assert.True(
            new CheckEntityAliveCondition { KeyName = "Ward", IsAlive = false }.IsTrue(tree, tree.Owner, tree.Owner)
        );
        // An unset key is not the same as a dead entity: asking for "not alive" is true for Ward,
        // which is gone, but false for a key that holds nothing.
        Assert.False(
            new CheckEntityAliveCondition { KeyName = "Unset", IsAlive = false }.IsTrue(tree, tree.Owner, tree.Owner)
        );
        Assert.False(new EntityIsAttackedCondition { EntityKey = "Ward" }.IsTrue(tree, tree.Owner, tree.Owner));
        Assert.False(new EntityIsAttackedCondition { EntityKey = "Unset" }.IsTrue(tree, tree.Owner, tree.Owner));
    }

    /// <summary>
    /// With a margin of 0, three is less than five. A margin of 2 makes up the whole gap, so Less
    /// fails at the tie and LessOrEqual passes. Equal with the same margin is still false: the
    /// margin does not make three and five count as equal.
    /// </summary>
    [Theory]
    [InlineData(PredicateCheckType.Less, 0, true)]
    [InlineData(PredicateCheckType.Less, 2, false)]
    [InlineData(PredicateCheckType.LessOrEqual, 2, true)]
    [InlineData(PredicateCheckType.Greater, 0, false)]
    [InlineData(PredicateCheckType.Equal, 2, false)]
    public void Three_against_five_is_judged_with_the_margin(PredicateCheckType compare, int difference, bool expected)
    {
        var tree = Start(Tree("T", FirstOf()));
        tree.Storage.SetValue("Ours", new EntityRef[3].ToList());
        tree.Storage.SetValue("Theirs", new EntityRef[5].ToList());
        var condition = new BlackboardEntitiesCompareTwoListCondition
        {
            LeftListKey = "Ours",
            RightListKey = "Theirs",
            Compare = compare,
            Difference = difference,
        };

        Assert.Equal(expected, condition.IsTrue(tree, tree.Owner, tree.Owner));
    }

    /// <summary>
    /// At 0.1 s a tick, a delay of 2 s answers true at ticks 20 and 40 and false at the others, the
    /// very first ask included. The second period runs from the ask that was let through. The loop
    /// stops at tick 44, short of a third.
    /// </summary>
    [Fact]
    public void A_delay_lets_one_ask_through_on_the_first_tick_after_each_period()
    {
        var tree = Start(Tree("T", FirstOf()));
        var (delay, always) = (new DelayCondition { Seconds = 2 }, new DelayCondition { Seconds = 0 });
        bool Ask() => delay.IsTrue(tree, tree.Owner, tree.Owner);
        // The ask before any step takes index 0, so an index in the list equals the number of
        // ticks that have passed.
        var answers = new List<bool> { Ask() };
        for (var tick = 0; tick < 44; tick++)
        {
            host.Step(0.1);
            answers.Add(Ask());
        }

        Assert.Equal(
            [20, 40],
            answers.Select((answer, tick) => (answer, tick)).Where(a => a.answer).Select(a => a.tick)
        );
        Assert.True(always.IsTrue(tree, tree.Owner, tree.Owner));
        // One timer is left after 45 asks: asking during a period adds none, and the delay of 0 s
        // answers at once without leaving one behind.
        Assert.Single(PendingTimers.In((EngineTimers)hosted.World.Timers));
    }

    /// <summary>
    /// StartTime and Now count in milliseconds and Seconds in seconds. With 59,900 played the match
    /// is at 59.9 s and has not reached 60, and a single millisecond over 0.5 s already breaks
    /// Equal. NaN differs from every number, so NotEqual holds.
    /// </summary>
    [Theory]
    [InlineData(PredicateCheckType.GreaterOrEqual, 60f, 59_900UL, false)]
    [InlineData(PredicateCheckType.GreaterOrEqual, 60f, 60_000UL, true)]
    [InlineData(PredicateCheckType.Equal, 0.5f, 500UL, true)]
    [InlineData(PredicateCheckType.Equal, 0.5f, 501UL, false)]
    [InlineData(PredicateCheckType.NotEqual, float.NaN, 60_000UL, true)]
    public void The_match_time_is_compared_without_a_margin(
        PredicateCheckType kind,
        float seconds,
        ulong played,
        bool expected
    )
    {
        var tree = Start(Tree("T", FirstOf()));
        // The clock is an entity of its own, not the tree's owner, and the condition is not handed
        // it: it has to find the time in the world. The component is added before Init.
        var clock = hosted.World.EntityPool.Pop();
        clock.AddQovaComponent(new TimeComponent { StartTime = 1000, Now = 1000 + played });
        clock.Init();
        var condition = new TimeFromStartMatchCondition { CalculationType = kind, Seconds = seconds };

        Assert.Equal(expected, condition.IsTrue(tree, tree.Owner, tree.Owner));
    }

    /// <summary>
    /// A blank key counts as missing. The range condition needs its second key only once
    /// IsOverrideOwner is set, hence false and then true for the same KeyName. A null list of
    /// conditions and an unfilled predicate are not errors.
    /// </summary>
    [Fact]
    public void A_condition_is_in_error_for_a_blank_required_key_or_a_missing_reference_only()
    {
        Assert.Equal(
            [true, false, false, true, false, false, false],
            new ICondition[]
            {
                new BlackboardEntityIsAliveCondition { KeyName = " " },
                new BlackboardEntityIsAliveCondition { KeyName = "Ward" },
                new BlackboardEntityInRangeCondition { KeyName = "Ward" },
                new BlackboardEntityInRangeCondition { KeyName = "Ward", IsOverrideOwner = true },
                new DelayCondition(),
                new AndCondition { Conditions = null! },
                new PredicateCondition(),
            }.Select(condition => condition.IsError())
        );
    }

    /// <summary>
    /// Builds a new dispatcher at each use, so errors reported to it are dropped. A test that
    /// checks errors has to keep a dispatcher of its own.
    /// </summary>
    private static QOVADebug Silent => new(new SilentDispatcher());

    /// <summary>
    /// A waiting node answers ReturnableState for as long as it waits. With 60 s to go, a single
    /// Update right after Start gets the chosen state.
    /// </summary>
    private static BaseNode Answering(State answer) => new WaitingNode { Seconds = 60, ReturnableState = answer };

    /// <summary>
    /// Init has to come before Update or any use of the tree's Storage in these tests. One skill
    /// fills all four slots and there is no movable, so trees started here must not hold nodes that
    /// move their entity.
    /// </summary>
    private BaseBehaviourTree Start(BaseBehaviourTree tree)
    {
        var skill = new SkillUsage(SkillType.WhiteAttack, tree);
        tree.Init(hosted.World.EntityPool.Pop(), movable: null!, skill, skill, skill, skill);
        return tree;
    }

    /// <summary>
    /// Keeps errors in the order they arrive, for tests to compare, and drops the other levels.
    /// </summary>
    private sealed class SilentDispatcher : IDebugDispatcher
    {
        public List<string> Errors { get; } = [];

        public void LogDebug(string info, object? context) { }

        public void Log(string info, object? context) { }

        public void LogWarning(string info, object? context) { }

        public void LogError(string info, object? context) => Errors.Add(info);
    }
}
