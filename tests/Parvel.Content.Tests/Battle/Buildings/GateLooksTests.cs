/*
 * Checks that a gate's road is free to walk once the gate stands open, and that the ghost of a
 * missing gate blocks it to the eye. Drawn collects the world position of each vertex from the
 * enabled mesh and rig renderers, leaving out inactive rig parts, and InThePassage tests such a
 * point against a box between the posts. The test works on real vertices, so it depends on the
 * models and on how far the leaves turn.
 */
namespace Parvel.Content.Tests;

/// <summary>What is seen at a gate's place, with a gate standing open there and with none.</summary>
public sealed class GateLooksTests : HeroFixture
{
    private const string Gate = "Building_Gate_Top_Faction0";

    /// <summary>Between the posts, clear of where the open leaves stand, up to the height of a hero.</summary>
    private static readonly Bounds Passage = new(new Vector3(0, 1, 0), new Vector3(BaseLayout.GateWidth - 2, 2, 3));

    [Fact]
    public void An_open_gate_leaves_the_road_clear_and_a_broken_ones_remains_lie_there_only_while_the_place_is_free()
    {
        var place = Raise(BuildingContent.PlaceName(0, PlaceKind.GateTop), Meadow);
        var preset = place.GetBuildingConstructionPresetComponent();
        Host.RunUntil(() => preset.BuildingGhost.IsAlive());
        // The ghost does reach into the passage. This also shows that the vertex check can find
        // something, without which its absence below would prove little.
        Assert.Contains(Drawn(preset.BuildingGhost), InThePassage);

        // The gate is raised at the place's own position, so both are measured against the same
        // box.
        var gate = Raise(Gate, Meadow);
        place.GetOrAddComponent<BuildingPlaceOccupiedTagComponent>().SetBuilding(gate);
        Host.Step();
        Assert.False(preset.BuildingGhost.IsAlive());

        var view = gate.View!.SceneObject;
        var leaf = view.FindDescendant("LeafR")!;
        view.Require<AnimationDoor>().OpenForward();
        // Waits for the leaf to turn past 90 degrees from its rest; measured earlier, it would
        // still hang in the road.
        Host.RunUntil(() => Quaternion.Angle(leaf.LocalRotation, Quaternion.Identity) > 90);
        // The place is measured together with the gate, since remains drawn by the place would
        // block the road as well.
        Assert.DoesNotContain(Drawn(place).Concat(Drawn(gate)), InThePassage);
    }

    /// <summary>
    /// The passage is laid out around the origin, so the meadow's position is taken off the point
    /// first.
    /// </summary>
    private static bool InThePassage(Vector3 point) => Passage.Contains(point - Meadow);

    /// <summary>Every point of an entity's view as it is drawn.</summary>
    private static IEnumerable<Vector3> Drawn(EntityRef entity) =>
        entity
            .View!.SceneObject.GetAllInChildren<Renderer>()
            .Where(renderer => renderer.IsActiveAndEnabled)
            .SelectMany(renderer =>
                renderer switch
                {
                    MeshRenderer { Mesh: { } mesh } => [(Node: renderer.SceneObject, Mesh: mesh)],
                    RigRenderer rig => rig
                        .Parts.Where(part => part.Node.ActiveInHierarchy)
                        .Select(part => (part.Node, part.Mesh)),
                    _ => [],
                }
            )
            .SelectMany(each =>
                each.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, each.Node.WorldMatrix))
            );
}
