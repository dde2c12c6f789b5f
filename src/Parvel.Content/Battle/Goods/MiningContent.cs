/*
 * Declares trees and ore that can be mined, what they yield, and how they look whole and used up.
 * Define puts the hit count, regrowth interval, sounds and systems on one base container, and
 * Resource derives each kind from it with its rewards and radius. A blow pays through one reward,
 * and a second is tied to the hit counter standing at 0. The view builders join a whole model and
 * hidden remains under ResourceAnimation, which holds references to both.
 */
using static Counters.CountersMap;
using static Parvel.Content.Clips;
using static Parvel.Content.GoodsNumbers;

namespace Parvel.Content;

/// <summary>Trees and ore, and what mining them yields.</summary>
public sealed class MiningContent : ContentModule
{
    public const string Ore = "ResourceOre";

    public const string Base = "ResourceBase";
    /// <summary>
    /// Names the model in the whole view and in the remains. The Fall clip finds the felled tree by
    /// it, so both uses must agree.
    /// </summary>
    private const string Body = "Body";
    /// <summary>
    /// Feeds both the Radius counter and the collider of the view, which keeps the declared size
    /// and the physical one equal.
    /// </summary>
    private const float TreeRadius = 0.6f;
    private const float OreRadius = 1;

    /// <summary>The share of a tree's fall at which its crown reaches the ground.</summary>
    private const float CrownLands = 0.62f;

    /// <summary>The kinds of tree, which differ only in their look.</summary>
    public static IReadOnlyList<string> Trees { get; } = ["ResourceTree", "ResourceTreePine", "ResourceTreeMaple"];

    protected override void Define()
    {
        // Reach belongs to the hero, while the size of what is mined belongs to the resource as
        // its Radius counter.
        Container(HeroContent.Any)
            .With<MiningDistanceComponent>(reach => reach.Distance = MiningDistance)
            .System<RotateTowardsMiningTargetSystem>();
        // ResourceHitsCounter starts at 4, and the condition in Resource waits for it to reach 0.
        // Interval holds the 45 seconds of regrowth.
        Container(Base)
            .With<ReadyForMiningTagComponent>()
            .With<DynamicGridObstacleTagComponent>()
            .With<ResourceAnimationDelayComponent>(blow => blow.DelayMs = 150)
            .Counter(ResourceHitsCounter, BlowsToFell)
            .Counter(Interval, RegrowSeconds)
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.ResourceHit,
                    AudioContent.Chop,
                    AudioMixerIdentifierMap.MinigMixer
                ),
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.ResourceDestroy,
                    AudioContent.Felled,
                    AudioMixerIdentifierMap.DestructionsMixer
                )
            )
            .System<WorldResourceAnimationSystem>()
            .System<LifeResourceSystem>();

        // The first tree carries the rewards, type and radius. The others take it as their parent,
        // so a change to its yield reaches them all.
        Resource(Trees[0], LogGoods, TreeRadius, "Wood", LogGoods);
        foreach (var variant in Trees.Skip(1))
            Container(variant, Trees[0]);
        // Names, models and colours are paired by position. Zip stops at the shortest list, so a
        // new tree needs an entry in all three or it gets no look of its own.
        Color[] leaves = [Palette.Leaf.Color, Palette.DarkLeaf.Color, Palette.Hex(0xE58A33).Color];
        foreach (var (name, model, leaf) in Trees.Zip([Scenery.Oak, Scenery.Pine, Scenery.Maple], leaves))
            Container(name).Shown(View(name, () => TreeView(model, leaf)));

        Resource(Ore, Stone, OreRadius, "Stone", StoneGoods).Shown(View(Ore, OreView));
    }

    /// <summary>
    /// The tree is placed twice: here as the body that falls beside its stump, and again in
    /// ResourceView as the standing one. The fall can then turn and shrink its copy without
    /// touching the whole tree.
    /// </summary>
    internal static SceneObject TreeView(Model tree, Color leaves)
    {
        var remains = new SceneObject("Remains");
        Scenery.Stump.Place(remains);
        var felled = tree.Place(remains).Named(Body);
        // The crown sheds its leaves as the tree starts to fall, raises dust where it lands, and is gone at the end.
        var fall = Clip("Fall", 0.9f)
            .Turn(Body, (0.6f, 85, 0, 0, Ease.InQuad))
            .Scale(Body, (0.6f, 1), (1, 0))
            .Show(Body)
            .Event(0, nameof(EventSpawn.Spawn))
            .Event(CrownLands, nameof(MonsterFx.DeathFx))
            .Event(0.99f, nameof(MonsterFx.Disable));
        // The remains are hidden until the resource is used up, so playing on enable starts the
        // fall at the moment they are shown.
        remains.Add(
            new ClipPlayer
            {
                Clips = [fall],
                DefaultClip = fall,
                PlayOnEnable = true,
            }
        );
        // The leaves are a separate effect that removes itself after its own length, so they need
        // not end with the tree.
        remains.Add(new EventSpawn { ps = Shed(Effects.Chips(leaves, 14)) });
        // The turn about X lays the tree along Z, so the puff waits 2.6 that way, where the crown
        // comes down. It is on demand because the clip's event sets it off at 0.62 of 0.9 seconds,
        // about 0.56 seconds in, just after the turn ends at 0.54.
        remains.Add(
            new MonsterFx
            {
                meshRenderer = felled.Require<Renderer>(),
                _viewObject = felled,
                death = Effects.Puff(Palette.Sand.Color).OnDemand().At(0, 0.3f, 2.6f).Place(remains),
            }
        );
        return ResourceView(tree, remains, TreeRadius);
    }

    /// <summary>
    /// Ore breaks without a fall: widened, flattened pebbles stay behind, and dust and chips burst
    /// from 0.6 above the ground.
    /// </summary>
    private static SceneObject OreView()
    {
        var remains = new SceneObject("Remains");
        Scenery.Pebbles.Place(remains).LocalScale = new Vector3(2.4f, 1.2f, 2.4f);
        (Effects.Puff() + Effects.Chips(Palette.DarkStone.Color, 14)).Up(0.6f).Place(remains);
        return ResourceView(Scenery.Ore, remains, OreRadius);
    }

    /// <summary>A resource, whole or used up.</summary>
    private static SceneObject ResourceView(Model model, SceneObject remains, float radius)
    {
        // The layer, collider and grid obstacle sit on the "Whole" child and not on the root.
        // Hiding that child takes them away with the model, so the remains do not block the way.
        var view = new SceneObject(model.Name);
        var whole = view.AddChild(new SceneObject("Whole") { Layer = Layers.Resource });
        whole.Add(new SphereCollider { Radius = radius });
        whole.Add<DynamicGridObstacleMonoComponent>();
        model.Place(whole).Named(Body);
        return view.Having(
            new ResourceAnimation
            {
                gameObj = whole,
                deathObject = view.AddChild(remains.Hidden()),
                animationKill = remains.Get<ClipPlayer>(),
            }
        );
    }

    /// <summary>An effect that plays once wherever it is left, and then goes.</summary>
    private static SceneObject Shed(Effect effect) =>
        effect.Create().Having(new AutoDestroySceneObject { timeLeft = effect.Length });

    /// <summary>
    /// Joins a kind of resource to its two rewards. With 4 blows at 1 piece each and 2 pieces from
    /// the fall, one resource gives 6 pieces, exactly a full pair of hands.
    /// </summary>
    private EntityContainer Resource(string name, int type, float radius, string yield, int goods)
    {
        // The names are built from the yield, so each yield needs its own text to keep its rewards
        // apart. Only the reward per blow is marked to go into the hands, which is why that is
        // added after Yield and not within it.
        var perBlow = Yield($"ResourceHit_{yield}", goods, 1);
        var fall = Yield($"ResourceDeath_{yield}", goods, PiecesLeftByFall);
        perBlow.With<RewardInHandComponent>();
        return Container(name, Base)
            .With(new ResourceTypeComponentBluePrint { resource = type })
            .With(new RewardComponentBluePrint { RewardsContainers = [perBlow] })
            .With(
                new ConditionRewardComponentBluePrint
                {
                    ConditionRewardsContainers =
                    [
                        new(When.Counter(ResourceHitsCounter, PredicateCheckType.Equal, 0), fall),
                    ],
                }
            )
            .Counter(Radius, radius);
    }

    /// <summary>
    /// The counter reference says which goods are paid and Quantity how many. The closing call
    /// looks the reward up by the same name, so it returns the one just set up.
    /// </summary>
    private RewardContainer Yield(string name, int goods, int pieces)
    {
        Reward(name)
            .With(new CounterReferenceComponentBluePrint { counter = goods })
            .Counter(Quantity, pieces)
            .System<MiningGoodsRewardSystem>();
        return Reward(name);
    }
}
