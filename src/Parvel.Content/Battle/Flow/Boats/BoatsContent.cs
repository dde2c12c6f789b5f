/*
 * Registers the boat class with its default skin and places mooring slots on both banks of a
 * location's river. Define adds the class description to the shared table, then hands AddMoorings
 * to the location builder, which calls it with the location's root and map. The slots are empty
 * nodes; a provider component lists them by side for the container that runs
 * LoadCharacterBoatSystem.
 */
namespace Parvel.Content;

/// <summary>The boat's class with its default skin, and the moorings along a location's river.</summary>
public sealed class BoatsContent : CatalogueModule
{
    private const float MooringScale = 0.85f;
    private const float OffTheBank = 1.2f;

    /// <summary>How far along the river each boat lies: clear of the bridges.</summary>
    private static readonly float[] Moorings = [0, 4.8f, -4.8f, 19.5f, -19.5f];

    // Other modules add skins to the description.
    protected internal override int Order => -9;

    protected override void Define()
    {
        Configs.Edit<ClassDescriptionsComponentBluePrint>(table => table.Descriptions.Add(Describe()));
        Container("GameLogic").With<BoatSkinReferenceComponent>();

        var moorings = Container("CharacterBoats").System<LoadCharacterBoatSystem>();
        LocationPart("Boats", (root, map) => AddMoorings(root, map, moorings));
    }

    private static void AddMoorings(SceneObject root, MapLayout map, EntityContainer container)
    {
        // A map without a river gets neither the node nor its actor.
        if (!map.HasRiver)
            return;

        var river = root.AddChild("Moorings").Actor(container);
        // Both arrays follow the order of Moorings, so index 0 is the slot at z = 0 and equal
        // indices lie opposite each other.
        river.Add(new CharacterBoatsSlotProviderMonoComponent { LeftBoatSlots = Bank(-1), RightBoatSlots = Bank(+1) });

        SceneObject[] Bank(int side) => [.. Moorings.Select(z => Mooring(side, z))];

        SceneObject Mooring(int side, float z)
        {
            var slot = river.AddChild("Mooring");
            // The river's width is taken at each slot's own z, so the boats follow the bank. A
            // half-width of 5 would put them at x = -3.8 and 3.8.
            var position = new Vector3(side * (MapLayout.RiverHalfWidth(z) - OffTheBank), MapGround.WaterLevel, z);
            // Gives a yaw of 174 degrees on the left and 186 on the right: the boats face -Z with
            // their bows turned 6 degrees toward midstream.
            slot.SetLocalPose(position, Quaternion.Euler(0, 180 + side * 6, 0));
            slot.LocalScale = new Vector3(MooringScale);
            return slot;
        }
    }

    private ClassDescriptionData Describe()
    {
        var icon = Icons.Get("class-boat");
        var view = View(Boats.Simple.Name, () => Boats.View(Boats.Simple));
        var skin = new SkinDescriptionObject
        {
            classIdentifier = ClassIdentifierMap.BoatTransportClass,
            skinIdentifier = SkinIdentifierMap.BoatSimple,
            descriptionData = new(icon, "Boat_Simple", "Boat_Description"),
            skinReference = view,
            subSkinReference = view,
        };
        // The class id is read from the skin, so the two cannot disagree, and the one skin serves
        // both as the list's first entry and as the default.
        return new ClassDescriptionData
        {
            classID = skin.classIdentifier,
            Preview = icon,
            Name = "Boat_Name",
            Description = "Boat_Description",
            Dev2DevName = "boat",
            skinDescriptions = [skin],
            defaultSkinDescription = skin,
        };
    }
}
