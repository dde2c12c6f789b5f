using static Counters.CountersMap;
using static QOVAFramework.Engine.BuildingIdentifierMap;

namespace Parvel.Content;

/// <summary>The gates in the palisade's gaps: each is a building, on a place from which it can be built again.</summary>
public sealed class GatesContent : ContentModule
{
    /// <summary>The parent of all four.</summary>
    public const string Gate = "Building_Gate";

    /// <summary>The percentage of damage that a gate's armour stops. It has that while the tower beside it stands.</summary>
    public const float Armour = 50;

    private const float GateHealth = 5000;

    private static readonly Price Rebuilding = new(Wood: 15, Stone: 5);

    private static readonly BuildingDesign Design = new(
        "gate",
        new(BaseLayout.GateWidth + 1, 3, 2 * MapLayout.WallClearance),
        () => [DefenceModels.Gate]
    )
    {
        Extras = Equip,
    };

    protected override void Define()
    {
        Container(Gate, BuildingContent.Base)
            .With<DamageResistanceTagComponent>()
            .With<SendCollisionTagComponent>(routes => (routes.SendLocal, routes.SendWorld) = (true, false))
            .With<BuildingTypeComponent>(kind =>
                (kind.identifier, kind.sprite) = (BuildingTypeIdentifierMap.BuildingType_Combat, Design.Icon)
            )
            .Counter(DamageResistance)
            .System<GatePassSystem>()
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnGatesOpened,
                    AudioContent.Gate,
                    AudioMixerIdentifierMap.BuildMixer
                ),
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnGatesClosed,
                    AudioContent.Gate,
                    AudioMixerIdentifierMap.BuildMixer
                )
            )
            .System<GateAnimationSystem>()
            .System<LinkedBuildingsObserveSystem>();

        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
        {
            Container(FountainContent.Gate(faction)).With<FountainGateTagComponent>();
            var ghost = Ghost(
                $"Building_Gate_Ghost_Faction{faction}",
                Design,
                yaw: faction == 0 ? 90 : -90,
                remains: DefenceModels.GateRuin
            );
            DefineGate(faction, "Top", PlaceKind.GateTop, Gates_Top, Tower_Top, ghost);
            DefineGate(faction, "Bottom", PlaceKind.GateBottom, Gates_Bottom, Tower_Bottom, ghost);
        }
    }

    private static void Equip(SceneObject view)
    {
        var falling = view.FindDescendant(DefenceModels.FallingArmour)!.Hidden();
        SceneObject[] plates =
        [
            .. ((string[])["LeafL", "LeafR"]).Select(leaf => view.FindDescendant(leaf)!.Find(DefenceModels.Armour)!),
        ];
        view.Add(new GatesAnimation { destroyed = [falling], armoured = plates });
        view.Add(new AnimationDoor { animationDoor = view.GetInChildren<Animator>(includeInactive: true)! });

        // Shots end at a collider that has a provider beside it, so the trigger stands below its provider.
        var approach = view.AddChild("Approach").Having(new CollisionProvider());
        approach
            .AddChild("Trigger")
            .Add(new BoxCollider { Size = new Vector3(BaseLayout.GateWidth, 4, 7), IsTrigger = true });

        var walls = view.Find("Walls")!.Require<BoxCollider>();
        var passable = view.AddChild("Passable").Having(new ColliderToBoundMonoComponent());
        view.Add(
            new GateCollider
            {
                gatesCollider = walls,
                FakeCollider = passable.Add(
                    new BoxCollider
                    {
                        Size = walls.Size,
                        Center = walls.Center,
                        Enabled = false,
                    }
                ),
            }
        );
    }

    /// <summary>
    /// The road runs through a gate's place, so it has no plot; what a broken gate leaves lies under its ghost, which
    /// goes when a gate stands there again, and so is never strewn across the way that an open gate clears.
    /// </summary>
    private static SceneObject Passage(PlaceKind kind)
    {
        var view = BuildingViews.Place(kind);
        var plot = view.GetInChildren<BuildingPlaceHideMonoComponent>(includeInactive: true)!;
        plot.Require<Renderer>().Enabled = false;
        return view;
    }

    private void DefineGate(
        int faction,
        string lane,
        PlaceKind kind,
        int identifier,
        BuildingIdentifier tower,
        string ghost
    )
    {
        var name = $"Building_Gate_{lane}_Faction{faction}";
        Building(name, identifier, Design, GateHealth, parent: Gate)
            .With<MinimapDefinedPointIdentifierComponent>(pin =>
                pin.PointIdentifier = MinimapViews.GatePoint(faction, lane)
            )
            .With<LinkedBuildingsComponent>(link => link.Identifier = tower);
        Place(faction, kind, identifier, ghost, new BuildingLevel(name, Rebuilding))
            .StartsWith(Container(name))
            .Shown(View($"{name}_Passage", () => Passage(kind)));
    }
}
