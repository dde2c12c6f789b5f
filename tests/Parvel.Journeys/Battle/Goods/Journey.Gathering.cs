using Parvel.Content;

namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>How many pieces of goods the hero carries.</summary>
    protected static int Load => Hero.GetStoredGoodsStackComponent().Count;

    /// <summary>The player's wood or stone.</summary>
    protected static int Stock(int resource) => (int)Hero.GetTeamSlotComponent().GetSlotManager().GetAmount(resource);

    /// <summary>The wood count at the top right.</summary>
    protected static string ShownWood =>
        Scenes.FindAll<ResourcesContentComponent>().Single().components[0].resourceCountText.Text;

    /// <summary>Whether pieces of goods are in the air, as on their way into storage.</summary>
    protected static bool PiecesFly =>
        Scenes.FindAll<ResourceViewMonoComponent>().Any(view => view.SceneObject.ActiveInHierarchy);

    /// <summary>Walks to the nearest tree and chops it down.</summary>
    /// <param name="struck">What to do once the first blow has landed, before the next.</param>
    protected EntityRef FellTree(Action<EntityRef>? struck = null) => UseUp(CountersMap.LogGoods, struck);

    /// <summary>Walks to the nearest ore and breaks it up.</summary>
    protected EntityRef MineOre() => UseUp(CountersMap.Stone);

    /// <summary>Carries the load to the town hall's storage.</summary>
    protected void Deliver()
    {
        var hall = Home.Places[PlaceKind.TownHall].Position;
        WalkTo(Vector3.MoveTowards(hall, Home.Fountain.Position, 5.6f), within: 0.3f);
        Until(() => Load == 0);
    }

    private EntityRef UseUp(int resourceType, Action<EntityRef>? struck = null)
    {
        var standing = new List<EntityRef>();
        foreach (var candidate in World.Filter(QMasks.ReadyForMiningTagComponent))
        {
            if (candidate.GetResourceTypeComponent().CounterId == resourceType)
                standing.Add(candidate);
        }

        var resource = standing.MinBy(candidate => Vector3.Distance(PositionOf(candidate), HeroPosition));
        var place = PositionOf(resource);
        WalkTo(Vector3.MoveTowards(place, Home.Places[PlaceKind.TownHall].Position, 1.8f), within: 0.4f);
        if (struck is not null)
        {
            var whole = resource.GetAmount(CountersMap.ResourceHitsCounter);
            Strike(() => resource.GetAmount(CountersMap.ResourceHitsCounter) < whole);
            struck(resource);
        }

        Strike(() => !resource.ContainsMask<ReadyForMiningTagComponent>());
        return resource;

        void Strike(Func<bool> until) =>
            Until(() =>
            {
                AimAt(place);
                Press(MouseButton.Left);
                return until();
            });
    }
}
