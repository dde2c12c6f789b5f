using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class GoodsViewsTests : HeroFixture
{
    private static IEnumerable<SceneObject> Flying =>
        Scenes
            .FindAll<ResourceViewMonoComponent>()
            .Select(view => view.SceneObject)
            .Where(view => view.ActiveInHierarchy);

    [Fact]
    public void ViewsThatLoadLateEndUpOnTheCarrierUnlessTheirSlotHasChanged()
    {
        var hero = SpawnRemote(Meadow);
        var holder = hero.RequireView<GoodsViewHolderTag>().SceneObject;

        Replicate(hero, LogGoods, LogGoods, LogGoods);
        Replicate(hero, LogGoods, StoneGoods);
        Host.RunFor(0.2f);

        Assert.Equal(2, holder.ChildCount);
        Assert.Equal(
            [0, GoodsViews.LogHeight],
            holder.Children.ToArray().Select(piece => MathF.Round(piece.LocalPosition.Y, 2)).Order()
        );
    }

    /// <summary>
    /// Seen from the camera, which stands in front of a hero who faces it and above him, a carried piece can hide a
    /// part of the head only by standing before it and no lower: every piece of every kind, in stacks of every size,
    /// on every class, still or on the run, keeps behind each part of the head and its hat at or under its own height.
    /// Each piece is skewed to one corner of its random jumble, so that the worst of them is seen without luck.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClassesAndSkews))]
    public void Carried_goods_of_every_kind_stand_behind_the_face_and_hat_at_every_height(int heroClass, int skew)
    {
        Host.Random = new Corner(skew);
        var hero = SpawnLocal(Meadow);
        if (heroClass != ClassIdentifierMap.DefaultClass)
        {
            var classes = hero.GetClassInfoComponent();
            classes.ReplaceClass(heroClass, ClassTierIdentifierMap.ClassTier_0);
            classes.AfterSync();
            Host.RunFor(0.2f);
        }
        var body = hero.View!.SceneObject;
        var holder = hero.RequireView<GoodsViewHolderTag>().SceneObject;
        var kinds = World.GetSingleComponent<GoodsReferencesGlobalComponent>().References.Keys.Order().ToArray();
        Assert.Contains(BigBombGoods_Tier1, kinds);
        List<List<int>> stacks =
        [
            .. kinds.Select(kind => Enumerable.Repeat(kind, GoodsNumbers.HandCapacity).ToList()),
            [BombBarrelGoods_Tier1, BigBombGoods_Tier1],
            [LogGoods, BigBombGoods_Tier1, StoneGoods],
        ];

        foreach (var stack in stacks)
        {
            Replicate(hero, stack);
            Host.RunFor(0.3f);
            Input.Devices.Press(Key.W);
            for (var moment = 0; moment < 4; moment++)
            {
                Host.RunFor(0.2f);
                Assert.True(Matrix4x4.Invert(body.WorldMatrix, out var toBody));
                var head = Points(body.FindDescendant(HeroBones.Head)!, toBody).ToArray();
                var goods = Points(holder, toBody).ToArray();
                Assert.NotEmpty(goods);
                var inFront = goods.FirstOrDefault(piece => head.Any(part => part.Y <= piece.Y && part.Z <= piece.Z));
                Assert.True(
                    inFront == default,
                    $"[{string.Join(", ", stack)}] stands at {inFront} before the head, whose back is at {head.Min(part => part.Z)}"
                );
            }
            Input.Devices.Release(Key.W);
        }
    }

    public static TheoryData<int, int> ClassesAndSkews =>
        [
            .. (
                (int[])
                    [
                        ClassIdentifierMap.DefaultClass,
                        ClassIdentifierMap.WarriorClass,
                        ClassIdentifierMap.KnightClass,
                        ClassIdentifierMap.HarvesterClass,
                        ClassIdentifierMap.SniperClass,
                        ClassIdentifierMap.NinjaClass,
                        ClassIdentifierMap.ShamanClass,
                        ClassIdentifierMap.EngineerClass,
                    ]
            ).SelectMany(heroClass => Enumerable.Range(0, 1 << Corner.Draws).Select(skew => (heroClass, skew))),
        ];

    [Fact]
    public void ACatapultShowsTheSelectedKindOnItsMainSpotAndHidesNothing()
    {
        var view = SceneObject.Create("Catapult");
        var spots = Enumerable
            .Range(0, 4)
            .Select(i => view.AddChild("Spot").Having(new GoodsViewHolderTag { isMainSpot = i == 1 }))
            .ToArray();
        var catapult = view.CreateEntity(World);
        catapult.AddQovaComponent(new StoredGoodsStackComponent { Goods = [LogGoods, StoneGoods, LogGoods] });
        catapult.AddQovaComponent(new SelectedGoodComponent { GoodId = StoneGoods });
        catapult.AddQovaSystem(new GoodsStackViewSystem());
        catapult.Init();
        Host.RunFor(0.2f);

        Assert.Equal(["Log", "Stone", "Log", null], spots.Select(KindOn));
    }

    [Theory]
    [InlineData(100, ResourcesAnimationsGlobalSystem.SpawnedViewsMaxLimit)]
    [InlineData(0, 0)]
    public void PiecesFlyUpToALimitAndThenGoBackToThePool(int amount, int seen)
    {
        StartFlights();
        World.NetworkCommand(
            new SpawnCounterVisualsCommand(Vector2.Zero, Vector2.One, amount, LogGoods, 0),
            FromServer
        );

        Host.RunFor(0.2f);
        Assert.Equal(seen, Flying.Count());
        Host.RunFor(1);
        Assert.Empty(Flying);
    }

    /// <summary>
    /// Goods handed over fly side by side along their way: each turned at random, the logs a hero delivers crossed in a
    /// jumble through his head as they left him.
    /// </summary>
    [Theory]
    [InlineData(LogGoods)]
    [InlineData(StoneGoods)]
    public void PiecesThatFlyTogetherLieAlongTheirWay(int goods)
    {
        StartFlights();
        World.NetworkCommand(new SpawnCounterVisualsCommand(Vector2.Zero, new(6, 2), 4, goods, 0), FromServer);
        Host.RunFor(0.1f);

        var along = Quaternion.LookRotation(new Vector3(-6, 0, -2));
        var pieces = Flying.ToList();
        Assert.Equal(4, pieces.Count);
        Assert.All(
            pieces,
            piece => Assert.True(MathF.Abs(Quaternion.Dot(piece.Rotation, along)) > 0.999f, $"{piece.Rotation}")
        );
    }

    [Fact]
    public void AThrownEntityStaysHiddenUntilItsLastFlightHasEnded()
    {
        StartFlights();
        var view = SceneObject.Create("Log");
        var log = view.CreateEntity(World);
        log.AddQovaComponent(new CounterReferenceComponent { CounterId = LogGoods });
        log.Init();

        var move = new MoveEntityToPointComponent
        {
            To = Vector3.UnitX,
            MovementTypeId = MovementAnimationIdentifierMap.WarriorJump,
        };
        log.AddQovaComponent(move);
        World.GetSingleSystem<ResourcesAnimationsGlobalSystem>().ComponentReactGlobal(move, ChangeTypes.Added);

        Host.RunFor(1.5f);
        Assert.False(view.ActiveSelf);
        Assert.Single(Flying);
        Host.RunFor(1);
        Assert.True(view.ActiveSelf);
        Assert.False(log.ContainsMask<MoveEntityToPointComponent>());
    }

    /// <summary>Every drawn point under <paramref name="root"/>, in the frame that <paramref name="frame"/> leads into.</summary>
    private static IEnumerable<Vector3> Points(SceneObject root, Matrix4x4 frame) =>
        root
            .Root.GetAllInChildren<Renderer>()
            .SelectMany(renderer =>
                renderer switch
                {
                    MeshRenderer { Mesh: { } mesh } => [(Node: renderer.SceneObject, Mesh: mesh)],
                    RigRenderer rig => rig.Parts.Select(part => (part.Node, part.Mesh)),
                    _ => [],
                }
            )
            .Where(each => each.Node.ActiveInHierarchy && each.Node.IsWithin(root))
            .SelectMany(each =>
                each.Mesh.Vertices.ToArray()
                    .Select(vertex => Vector3.Transform(vertex.Position, each.Node.WorldMatrix * frame))
            );

    /// <summary>
    /// Draws only the ends of every range. A carried piece draws its shift across and along the back and then its turn
    /// about each axis: bit <c>i</c> of <paramref name="corner"/> sends the <c>i</c>-th of them to the top of its range.
    /// </summary>
    private sealed class Corner(int corner) : Random
    {
        public const int Draws = 5;

        private int drawn;

        public override float NextSingle() => ((corner >> (drawn++ % Draws)) & 1) == 1 ? MathF.BitDecrement(1) : 0;

        public override double NextDouble() => NextSingle();
    }

    private static string? KindOn(SceneObject spot) =>
        spot.GetInChildren<IPoolableView>()?.AddressableKey.Split("Goods")[0];

    private static void Replicate(EntityRef hero, params List<int> goods)
    {
        var stack = hero.GetStoredGoodsStackComponent();
        stack.Goods = goods;
        hero.TryGetSystem(out GoodsViewCharacterSystem views);
        views.ComponentReact(stack, ChangeTypes.Added);
    }

    private void StartFlights()
    {
        var logic = World.GetSingleComponent<PlaceToWorldCurveComponent>().Owner;
        logic.AddQovaSystem(new ResourcesAnimationsGlobalSystem());
        logic.AddQovaSystem(new ResourcesDelayedActivationGlobalSystem());
    }
}
