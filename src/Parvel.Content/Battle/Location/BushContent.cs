namespace Parvel.Content;

/// <summary>The bushes that heroes hide in: an entity for each, and all their models under one object of the location.</summary>
public sealed class BushContent : ContentModule
{
    public const string Bush = "Bush";

    private static readonly Vector3 ModelScale = new(1.3f, 1.25f, 1.3f);

    protected override void Define()
    {
        var icon = View("MiniMapIcon_Bush", () => Ui.Disc(6).Colored(Color.Hex(0xB5E655)).At(Align.Center));
        var across = new Vector3(4 * MinimapNumbers.BushRadius);
        Container(Bush)
            .Shown(RoomContent.NoView)
            .With<BushTagComponent>()
            .With<BoundHolderComponent>(bounds =>
                bounds.boundElements = [BoundElement.Create(isCircle: true, Vector3.Zero, across)]
            )
            .OnMinimap(MinimapIdentifierMap.BushIconsIdentifier, icon);

        LocationPart("Bushes", Plant);
    }

    private static void Plant(SceneObject root, MapLayout map)
    {
        var thicket = root.AddChild("Bushes");
        foreach (var spot in map.Bushes)
            Scenery.Bush.Place(thicket, spot.Position, spot.Yaw).LocalScale = ModelScale;
    }
}
