/*
 * Builds one ring view and hands it to the global ring system through a reference on GameLogic,
 * while a tag on the heroes' common container marks who needs a ring.
 */
namespace Parvel.Content;

/// <summary>The rings under heroes and transports.</summary>
public sealed class RingsContent : ContentModule
{
    // A ring as wide as its entity would be hidden by it.
    private const float Margin = 1.45f;

    protected override void Define()
    {
        var ring = View("IndicationRing", BuildRing);
        Container(HeroContent.Any).With<NeedsIndicationRingTagComponent>();
        Container("GameLogic")
            .With<IndicationRingReferenceComponent>(rings => rings.Reference = ring)
            .System<IndicationRingGlobalSystem>();
    }

    /// <summary>
    /// The ring carries three unlit materials, for oneself, for friends and for foes, so one view
    /// serves whoever looks at it.
    /// </summary>
    private static SceneObject BuildRing()
    {
        var ring = new SceneObject("IndicationRing") { LocalScale = new Vector3(Margin) };
        return ring.Having(
            new IndicationRing
            {
                decalProjector = ring.Add(new Decal { Fill = 0.15f, Outline = 0.09f }),
                my = Painted(Theme.Green),
                friendly = Painted(Palette.Ally),
                hostile = Painted(Palette.Enemy),
            }
        );
    }

    /// <summary>
    /// Makes a new material per call, so the three colours stay independent.
    /// </summary>
    private static Material Painted(Color color) =>
        new Material(Material.Unlit).SetColor(MaterialProperty.Color, color);
}
