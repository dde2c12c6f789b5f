/*
 * Puts repainted skins of the described machines, other than the boat, on sale in the shop's
 * transport section. Define collects the machines from the class description table, so they must
 * be described before it runs. For each one it renews the plain skin's miniature, then paints,
 * registers and sells one skin for each livery. Livery.Over recolours both the model and the icon,
 * which keeps the two alike.
 */
namespace Parvel.Content;

/// <summary>Two coats of paint for every machine that heroes drive or work.</summary>
public sealed class MachineSkinsContent : SkinModule
{
    /// <summary>The longest that a machine may be on a pedestal, in metres.</summary>
    private const float MiniatureSize = 2.1f;

    /// <summary>
    /// The name becomes part of the skin's identifier, and through it of the text key and the
    /// product's id: Frost on the tractor gives skin_TractorFrostSkin and parvel_TractorFrostSkin.
    /// </summary>
    private static readonly Livery[] Liveries =
    [
        new("Frost", Rarities.Rare, Price: 600, Color.Hex(0x2F5FB0), Color.Hex(0x9FE3F7), Color.White),
        new("Royal", Rarities.Legendary, Price: 2500, Color.Hex(0x4A2382), Color.Hex(0xFFC21F), Color.Hex(0xFFF8E4)),
    ];

    protected override void Define()
    {
        List<ClassDescriptionData> machines = [];
        // AddRange runs the filter inside the callback, so the loop below walks a separate list
        // while AddSkin edits the table. This relies on Edit calling back at once; otherwise the
        // list would still be empty.
        Configs.Edit<ClassDescriptionsComponentBluePrint>(table =>
            machines.AddRange(table.Descriptions.Where(IsMachine))
        );
        foreach (var plain in machines.Select(machine => machine.defaultSkinDescription))
        {
            plain.subSkinReference = OnPedestal(plain.skinIdentifier.Name, plain.skinReference);
            foreach (var livery in Liveries)
                Sell(Paint(plain, livery), ShopSectionIdentifierMap.Transport, livery.Price);
        }
    }

    /// <summary>
    /// The boat is in the Transports group as well, so it has to be ruled out by its own
    /// identifier.
    /// </summary>
    private static bool IsMachine(ClassDescriptionData description) =>
        description.classID.Id != ClassIdentifierMap.BoatTransportClass
        && HeroesScreenContent.Transports.HasIdentifier(description.classID.Id);

    private ProgressionRewardHolder Paint(SkinDescriptionObject plain, Livery livery)
    {
        // DefaultTractorSkin becomes TractorSkin and then TractorFrostSkin. Replace changes every
        // match, so a machine's own name must contain neither Default nor Skin.
        var id = plain.skinIdentifier.Name.Replace("Default", "").Replace("Skin", $"{livery.Name}Skin");
        // Repainted changes the model it is given, so it works on a clone and leaves the plain
        // view's colours alone.
        var view = View($"Skin_{id}", () => Repainted(Assets.Get<SceneObject>(plain.skinReference).Clone(), livery));
        var icon = Portraits.Of(plain.descriptionData.Icon!.Name, id, livery.Over);
        return AddSkin(plain.classIdentifier, id, livery.Rarity, icon, view, OnPedestal(id, view));
    }

    private AssetReference OnPedestal(string name, AssetReference view) =>
        Miniature(name, () => Fitted(Assets.Get<SceneObject>(view).Clone()), yaw: 15);

    private static SceneObject Fitted(SceneObject machine)
    {
        // The farthest distance from the origin along each axis, whichever side it lies on.
        var reach = Vector3.Zero;
        foreach (var (node, mesh, _) in PartsOf(machine))
        {
            foreach (var vertex in mesh.Vertices)
                reach = Vector3.Max(reach, Vector3.Abs(node.TransformPoint(vertex.Position)));
        }

        // Height counts once, from the origin up, but X and Z reach to both sides and count
        // double. A reach of (0.9, 1.5, 1.4) gives 2.1 / 2.8, a scale of 0.75. A model needs some
        // vertex away from the origin, or the division is by zero.
        machine.LocalScale *= MiniatureSize / Math.Max(reach.Y, 2 * Math.Max(reach.X, reach.Z));
        // Miniature overwrites the scale of the object it receives, so the fitted machine goes
        // under a parent that takes that change instead.
        return new SceneObject("Fitted").With(machine);
    }

    /// <summary>
    /// Rigged parts and plain meshes are both gathered, hidden ones too, so a piece that is shown
    /// later has already been counted in the size.
    /// </summary>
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

    private static SceneObject Repainted(SceneObject model, Livery livery)
    {
        foreach (var rig in model.GetAllInChildren<RigRenderer>(includeInactive: true))
            rig.Parts = [.. rig.Parts.Select(part => part with { Mesh = part.Mesh.Repainted(livery.Over) })];
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Mesh = renderer.Mesh?.Repainted(livery.Over);
        return model;
    }

    /// <summary>Three colours, for what was dark, middling and light.</summary>
    private sealed record Livery(string Name, int Rarity, int Price, Color Dark, Color Middle, Color Light)
    {
        public Color Over(Color old)
        {
            // A plain mean of the channels: the old hue is dropped, and only lightness picks the
            // new colour.
            var brightness = (old.R + old.G + old.B) / 3;
            // Dark holds up to 0.3 and blends into Middle by 0.5; Middle holds to 0.55 and blends
            // into Light by 0.85. A brightness of 0.4 is halfway from Dark to Middle. Both
            // branches give Middle at 0.5, so there is no visible step.
            var painted =
                brightness < 0.5f
                    ? Color.Lerp(Dark, Middle, Maths.Clamp01(Maths.InverseLerp(0.3f, 0.5f, brightness)))
                    : Color.Lerp(Middle, Light, Maths.Clamp01(Maths.InverseLerp(0.55f, 0.85f, brightness)));
            return painted.WithAlpha(old.A);
        }
    }
}
