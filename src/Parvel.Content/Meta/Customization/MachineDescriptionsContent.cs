using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.Content;

/// <summary>
/// The machines that heroes drive or work, as the Transport tab shows them: each in the one look it has in a battle.
/// A machine is the side's, and whoever sits in it changes, so it has no paint of a player's own to wear.
/// </summary>
public sealed class MachineDescriptionsContent : SkinModule
{
    /// <summary>The longest that a machine may be on a pedestal, in metres.</summary>
    private const float MiniatureSize = 2.1f;

    // After the boat, which the tab lists first.
    protected internal override int Order => -8;

    protected override void Define()
    {
        Describe(
            TractorCartDriverClass,
            "Tractor",
            TransportModels.Tractor,
            Recipes.Tractor.Term,
            Recipes.Tractor.Icon
        );
        Describe(
            BattleCartPassengerClass,
            "BattleCart",
            TransportModels.BattleCart,
            Recipes.BattleCart.Term,
            Recipes.BattleCart.Icon
        );
        Describe(CatapultShooterClass, "Catapult", BuildingModels.Catapult, "building_catapult", "building-catapult");
        Describe(MechaDriverClass, "Mecha", TransportModels.Mecha, Recipes.Mecha.Term, Recipes.Mecha.Icon);
    }

    private void Describe(ClassIdentifier id, string name, Model model, string term, string icon)
    {
        var portrait = Icons.Get(icon);
        var view = View($"Skin_{name}", model.Create);
        var skin = new SkinDescriptionObject
        {
            classIdentifier = id,
            skinIdentifier = $"Default{name}Skin",
            descriptionData = new(portrait, term, $"{term}_description"),
            skinReference = view,
            subSkinReference = Miniature(name, () => Fitted(Assets.Get<SceneObject>(view).Clone()), yaw: 15),
        };
        Configs.Edit<ClassDescriptionsComponentBluePrint>(table =>
            table.Descriptions.Add(
                new()
                {
                    classID = id,
                    Preview = portrait,
                    Name = term,
                    Description = skin.descriptionData.Description,
                    Dev2DevName = name.ToLowerInvariant(),
                    skinDescriptions = [skin],
                    defaultSkinDescription = skin,
                }
            )
        );
    }

    private static SceneObject Fitted(SceneObject machine)
    {
        var reach = Vector3.Zero;
        foreach (var (node, mesh, _) in PartsOf(machine))
        {
            foreach (var vertex in mesh.Vertices)
                reach = Vector3.Max(reach, Vector3.Abs(node.TransformPoint(vertex.Position)));
        }

        machine.LocalScale *= MiniatureSize / Math.Max(reach.Y, 2 * Math.Max(reach.X, reach.Z));
        return new SceneObject("Fitted").With(machine);
    }

    private static IEnumerable<RigPart> PartsOf(SceneObject model) =>
        model
            .GetAllInChildren<RigRenderer>(includeInactive: true)
            .SelectMany(rig => rig.Parts)
            .Concat(
                model
                    .GetAllInChildren<MeshRenderer>(includeInactive: true)
                    .Where(renderer => renderer.Mesh is not null)
                    .Select(renderer => new RigPart(renderer.SceneObject, renderer.Mesh!))
            );
}
