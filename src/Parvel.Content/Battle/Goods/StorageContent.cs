/*
 * Declares a storage for each faction, where delivered goods are converted into wood and stone,
 * and builds the yard that shows it. Define sets up one base container with conversions, effects
 * and systems, then derives a container per faction that adds only its Faction counter. Delivery
 * makes each conversion and the reward it pays. The view gets its pallets, trigger area and piles
 * from the same positions and bounds that are public here, so what is seen and what other code
 * asks for agree.
 */
using static Counters.CountersMap;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The yard round each town hall, where goods become wood and stone, and the managers that keep those.</summary>
public sealed class StorageContent : ContentModule
{
    private const string Base = "RA_1_StorageGoods";
    /// <summary>
    /// Height of the pallet's top: bearers of 0.08 under planks of 0.06. PileOf uses it too, so
    /// goods rest on the planks.
    /// </summary>
    private const float PalletHeight = 0.14f;

    /// <summary>
    /// One pallet is modelled round the origin, moved to the log pile and mirrored in X. That
    /// yields the stone pallet as well only because PileOf puts the piles at -1.5 and 1.5. The
    /// planks are 0.22 wide and 0.27 apart, which leaves gaps of 0.05, and every second one is a
    /// tenth darker.
    /// </summary>
    private static readonly Model Yard = new(
        "StorageYard",
        (
            Many(
                5,
                i =>
                    Box(0.22f, 0.06f, 1.7f, Palette.PaleWood.Shade(1 - i % 2 * 0.1f))
                        .At(0.27f * (i - 2), PalletHeight - 0.06f, 0)
            )
            + Box(1.36f, PalletHeight - 0.06f, 0.16f, Palette.DarkWood).At(0, 0, 0.65f).MirrorZ()
            + Box(0.11f, 0.8f, 0.11f, Palette.DarkWood).At(0.62f, 0, 0.8f).MirrorX().MirrorZ()
        )
            .At(PileOf(LogGoods).X, 0, PileOf(LogGoods).Z)
            .MirrorX()
    );

    /// <summary>In a storage's frame: from just behind the town hall to both gates, where bots expect to unload.</summary>
    public static Bounds Area { get; } = new(new Vector3(0, 0, -1.6f), new Vector3(27, 2, 15.2f));

    /// <summary>
    /// Factions count from 0, and Define creates the containers through this name, so other code
    /// should ask for a storage through it too.
    /// </summary>
    public static string Storage(int faction) => $"TownHallStorage_Faction{faction}";

    /// <summary>Where goods of a kind pile up, in the frame of a storage, which faces its fountain.</summary>
    public static Vector3 PileOf(int goods) => new(goods == LogGoods ? -1.5f : 1.5f, PalletHeight, 4.3f);

    protected override void Define()
    {
        var sparkles = View("Effect_Delivered", () => CombatLooks.Once(Effects.Sparkles(Palette.Gold.Color, 5)));
        // Each kind of goods has its own conversion and its own effect entry. A new kind needs
        // both, and a pile in BuildYard to be seen.
        Container(Base)
            .Shown(View("TownHallStorage", BuildYard))
            .With<FactionComponent>()
            .With<StorageAreaComponent>()
            .Predicates(When.Ally)
            .With(
                new ConvertsHolderComponentBluePrint
                {
                    converts = [Delivery(nameof(Wood), LogGoods, Wood), Delivery(nameof(Stone), StoneGoods, Stone)],
                }
            )
            .With(
                new StoredGoodsEffectsComponentBluePrint
                {
                    GoodsEffectsData = new() { [LogGoods] = Delivered(sparkles), [StoneGoods] = Delivered(sparkles) },
                }
            )
            .System<StorageSystem>()
            .System<StoragePackageVisualSystem>()
            .System<StoredGoodsEffectSystem>();
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Container(Storage(faction), Base).Counter(Faction, faction);

        // These are the counters that the conversions pay into, so a further resource has to be
        // listed here as well as among the converts.
        foreach (var manager in new[] { "FactionManagement_Base", "SlotManagerBase" })
            Container(manager)
                .With(new CountersForExchangeComponentBluePrint { bpsCounters = [Wood, Stone] })
                .System<ClientManagementResourceSystem>();
    }

    /// <summary>
    /// At one effect for every 2 goods, a full load of 6 asks for 3 effects, and the limit of 4 is
    /// reached from 8 goods on.
    /// </summary>
    private static GoodsEffectData Delivered(AssetReference effect) =>
        new()
        {
            viewRef = effect,
            CharacterOffset = new Vector3(0, 2, 0),
            CartOffset = Vector3.Up,
            SpawnEffectPerGoodsCount = 2,
            SpawnEffectLimit = 4,
            Radius = 0.5f,
            maxDelayMs = 300,
        };

    /// <summary>
    /// The trigger takes its box from Area, so the place where goods are accepted matches the
    /// bounds given to bots. It sits on a child of its own because its layer differs from the
    /// yard's.
    /// </summary>
    private static SceneObject BuildYard()
    {
        var yard = Yard.Create();
        var area = yard.AddChild(new SceneObject("Area") { Layer = Layers.Actor });
        area.Add(
            new BoxCollider
            {
                Center = Area.Center,
                Size = Area.Size,
                IsTrigger = true,
            }
        );
        area.Add<StorageAreaMonoComponent>();
        AddPile(yard, LogGoods, Wood, GoodsViews.Log, GoodsViews.LogHeight);
        AddPile(yard, StoneGoods, Stone, GoodsViews.Block, GoodsViews.BlockHeight);
        return yard;
    }

    /// <summary>
    /// With three cells to a layer, a pile of 18 packages is six layers high, which for logs of
    /// 0.27 makes 1.62.
    /// </summary>
    private static void AddPile(SceneObject yard, int goods, int resource, Model package, float height)
    {
        const int cellsInLayer = 3;
        const float cellDepth = 0.46f;

        var pile = yard.AddChild("Pile");
        pile.LocalPosition = PileOf(goods);
        var cells = new SceneObject[cellsInLayer];
        // Subtracting 1 centres three cells on the pile, at -0.46, 0 and 0.46 along Z. With
        // another number of cells in a layer, that offset must change too.
        for (var i = 0; i < cells.Length; i++)
            (cells[i] = pile.AddChild("Cell")).LocalPosition = Vector3.Forward * cellDepth * (i - 1);

        // The packages use the carried view, which has no collider, marker or clips, so a pile is
        // only something to look at.
        pile.Add(
            new StoragePackageVisualComponent
            {
                resourceType = resource,
                prefab = GoodsViews.Carried(package),
                packageHeight = height,
                cells = cells,
            }
        );
    }

    /// <summary>
    /// One piece from the deliverer's own goods buys one reward, and that reward adds 1 to the
    /// resource's counter. A load of 4 logs and 2 stones thus runs the wood conversion four times'
    /// worth and the stone one twice.
    /// </summary>
    private EntityContainer Delivery(string name, int goods, int resource)
    {
        var pay = Reward($"Faction_{name}");
        pay.Counter(resource, 1).System<RewardFactionSlotsCountersSystem>();
        return Container($"Convert_Faction_{name}")
            .With(new ConvertCostComponentBluePrint { costs = [new(goods, 1, ResourceSourceType.Self)] })
            .With(new RewardComponentBluePrint { RewardsContainers = [pay] });
    }
}
