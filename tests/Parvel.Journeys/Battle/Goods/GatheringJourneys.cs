using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.Journeys;

public sealed class GatheringJourneys : Journey
{
    [Journey]
    public void ATreeBecomesWood()
    {
        ReachBattle("Robin");
        var tree = FellTree(struck: tree =>
        {
            Until(() => tree.RequireView<ResourceAnimation>().gameObj.ActiveSelf, "the struck tree still stands");
            Picture("gathering-tree-struck", settleSeconds: 0);
        });
        Until(
            () => Scenes.FindAll<AutoDestroySceneObject>().Any(leaves => leaves.SceneObject.ActiveInHierarchy),
            "the falling tree sheds its leaves"
        );
        Picture("gathering-tree-falling", settleSeconds: 0.15);
        var stump = PositionOf(tree);
        Until(() => Load == GoodsNumbers.BlowsToFell && LogsOnGround == GoodsNumbers.PiecesLeftByFall);
        Picture("gathering-tree-felled");

        WalkTo(stump, within: 0.3f);
        Until(() => Vector3.Distance(HeroPosition, stump) < 0.5f && HasActionTarget);
        Picture("gathering-logs-on-the-ground");
        See("action-take");
        Press(Key.F);
        Until(() => Load == GoodsNumbers.HandCapacity && LogsOnGround == 0);
        Until(() => Hero.RequireView<GoodsViewHolderTag>().SceneObject.ChildCount == GoodsNumbers.HandCapacity);

        WalkTo(Vector3.MoveTowards(stump, Home.Places[PlaceKind.TownHall].Position, 4));
        Picture("gathering-carrying");
        Deliver();
        Until(() => PiecesFly, "the logs fly into the storage");
        Picture("gathering-delivery", settleSeconds: 0);
        Until(() => Stock(Wood) == GoodsNumbers.HandCapacity);
        Until(() => ShownWood == $"{GoodsNumbers.HandCapacity}");
        Picture("gathering-stored");

        // The hero stood on the stump; now that nobody does, the tree grows back.
        Until(
            () =>
                tree.ContainsMask<ReadyForMiningTagComponent>()
                && tree.RequireView<ResourceAnimation>().gameObj.ActiveSelf,
            seconds: GoodsNumbers.RegrowSeconds + 15
        );
    }

    /// <summary>Against the trunk, a click on the crown aims far from the trunk's foot, and still chops.</summary>
    [Journey]
    public void AHeroAgainstATrunkChopsItByClickingItsCrown()
    {
        ReachBattle("Robin");
        var trees = new List<EntityRef>();
        foreach (var each in World.Filter(QMasks.ReadyForMiningTagComponent))
        {
            if (each.GetResourceTypeComponent().CounterId == LogGoods)
                trees.Add(each);
        }

        var tree = trees.MinBy(each => Vector3.Distance(PositionOf(each), HeroPosition));
        var trunk = PositionOf(tree);
        WalkTo(trunk + new Vector3(0.8f, 0, 0.5f), within: 0.4f);
        var whole = tree.GetAmount(ResourceHitsCounter);
        Until(
            () =>
            {
                AimAt(trunk + Vector3.Up * 3);
                Press(MouseButton.Left);
                return tree.GetAmount(ResourceHitsCounter) < whole;
            },
            "a blow from against the trunk lands"
        );
        Picture("gathering-against-the-trunk", settleSeconds: 0);
    }

    [Journey]
    public void TheStormReachesTheTownHallAndEndsTheMatch()
    {
        ReachBattle("Robin", "--regular-seconds", "1");
        Until(() => World.GetSingleSystem<EndGameStormSystem>().Owner.GetAmount(WeatherIntensity) == 1);
        var hall = Home.Places[PlaceKind.TownHall].Position;
        WalkTo(Vector3.MoveTowards(hall, Home.Fountain.Position, 7));

        Until(() => Shows("Warning", hall), seconds: 120);
        Picture("storm-warning");
        Until(() => Shows("Bolt", hall));
        Picture("storm-lightning", settleSeconds: 0);

        // Nobody fights, so the storm alone fells a town hall and ends the match.
        Until(() => Sees("Victory!") || Sees("Defeat"), "the storm has ended the match", seconds: 240);

        // The camera flies across the map to the fallen hall, and the picture waits for it to be there.
        var loser = Sees("Victory!") ? Map.Bases[1 - FactionComponent.FactionOf(Hero)] : Home;
        var fallen = loser.Places[PlaceKind.TownHall].Position;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        Until(
            () =>
                Camera.Main is { } camera
                && camera.WorldToScreen(fallen).AsVector2() - middle is var offset
                && Math.Abs(offset.X) < Screen.Width * 0.25f
                && Math.Abs(offset.Y) < Screen.Height * 0.3f,
            "the camera is over the fallen town hall"
        );
        Picture("storm-ends-the-match", settleSeconds: 0.2);
    }

    private static bool Shows(string lightningPart, Vector3 place) =>
        Scenes
            .FindAll<ClipPlayer>()
            .Where(player => player.IsPlayingClip("Strike"))
            .Select(player => player.SceneObject.FindDescendant(lightningPart))
            .Any(part => part is { ActiveInHierarchy: true } && Vector3.Distance(part.Position, place) < 0.5f);

    private int LogsOnGround => World.Filter(QMasks.ResourceTagComponent).Count;

    private static bool HasActionTarget =>
        Hero.GetActionTargetComponent().Target is var target && target != Guid.Empty && target != Hero.GUID;
}
