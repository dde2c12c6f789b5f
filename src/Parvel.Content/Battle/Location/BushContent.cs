/*
 * Registers the entity for a bush and builds the bushes that a map shows. Define records the
 * container, its minimap icon and the heroes' hiding component, and hands Plant to LocationPart,
 * which keeps it until a location is built. Plant then gives each spot in map.Bushes a model, a
 * component and a trigger collider, all below one actor that carries BushVisualSystem.
 */
namespace Parvel.Content;

/// <summary>The bushes that heroes hide in: an entity for each, and all their models under one object of the location.</summary>
public sealed class BushContent : ContentModule
{
    public const string Bush = "Bush";

    private const float ConcealedOpacity = 0.5f;

    /// <summary>
    /// Applied to the model alone, so resizing the foliage leaves the trigger's radius as it is.
    /// </summary>
    private static readonly Vector3 ModelScale = new(1.3f, 1.25f, 1.3f);
    private static readonly Effect Leaves = Effects.Chips(Palette.PaleLeaf.Color, count: 6).Up(0.9f).OnDemand();

    protected override void Define()
    {
        var icon = View("MiniMapIcon_Bush", () => Ui.Disc(6).Colored(Color.Hex(0xB5E655)).At(Align.Center));
        var across = new Vector3(4 * MinimapNumbers.BushRadius);
        // The entity shows nothing itself; what players see comes from Plant.
        Container(Bush)
            .Shown(RoomContent.NoView)
            .With<BushTagComponent>()
            .With<BoundHolderComponent>(bounds =>
                bounds.boundElements = [BoundElement.Create(isCircle: true, Vector3.Zero, across)]
            )
            .OnMinimap(MinimapIdentifierMap.BushIconsIdentifier, icon);

        LocationPart("Bushes", Plant);
        Container("GameLogic").System<HideGlobalSystem>();
        Container(HeroContent.Any).With<VisualHideComponent>(hide => hide.HideCharacterAlphaValue = ConcealedOpacity);
    }

    private static void Plant(SceneObject root, MapLayout map)
    {
        var thicket = root.AddChild("Bushes").Actor(Embedded("Bushes").System<BushVisualSystem>());
        foreach (var spot in map.Bushes)
        {
            // Bush means three things here: this constant names the child, Scenery.Bush is the
            // model, and new Bush(...) makes the component.
            var bush = thicket.AddChild(Bush);
            (bush.LocalPosition, bush.Layer) = (spot.Position, Layers.Actor);
            var model = Scenery.Bush.Place(bush, Vector3.Zero, spot.Yaw);
            model.LocalScale = ModelScale;
            bush.Add(new Bush([model.Require<Renderer>()], [Leaves.Place(bush)]));
            bush.Add(
                new SphereCollider
                {
                    // Touched just when the middle of a hero is in cover.
                    Radius = MinimapNumbers.BushRadius - HeroViews.Radius,
                    Center = Vector3.Up,
                    IsTrigger = true,
                }
            );
        }
    }
}
