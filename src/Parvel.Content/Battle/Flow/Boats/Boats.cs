/*
 * Builds boat models from a hull and a sail and turns them into skin views that can float. Rigged
 * nests the sail and an empty deck node under the hull, so both follow its rocking, and gives each
 * boat the same animator. View then uses the deck node to hold the hero and adds a wake and a
 * Floating component, both switched off at first.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The boats that heroes arrive in. A boat faces +Z and has its waterline at the origin.</summary>
public static class Boats
{
    private const string Hull = "Hull";
    private const string Sail = "Sail";
    private const string Deck = "Deck";
    /// <summary>
    /// The planks' top, the foot of the mast and the hero's place all use this height, so they move
    /// together when it changes.
    /// </summary>
    private const float DeckHeight = 0.42f;

    /// <summary>
    /// Must stay above Simple: static initialisers run in textual order, and Rigged reads this
    /// field while Simple is being built.
    /// </summary>
    private static readonly AnimatorController Motion = new AnimatorBuilder()
        .Base(Loop("Moored", 3.5f).Swing(Hull, (1, 0, 2.5f)).Bob(Hull, 0.05f))
        .While("Movement", Loop("Sailing", 1.2f).Swing(Sail, (3, 7, 0)).Swing(Hull, (2.5f, 0, 0)));

    public static Model Simple { get; } = Rigged("BoatSimple", Planks(Wood), SquareSail(Linen));

    /// <summary>A boat about 2 m wide and 4 m long, with room for a hero before the mast.</summary>
    public static Model Rigged(string name, Part hull, Part sail) =>
        new(name, Node(Hull, hull, Node(Sail, sail).At(0, DeckHeight, -0.75f), Node(Deck).At(0, DeckHeight, 0.65f)))
        {
            Animator = Motion,
        };

    /// <summary>
    /// Only the grouped hull, deck and rim are stretched along Z: the rim's outer radius of 0.9 +
    /// 0.1 gives 2 m of width and 4 m of length. The stem, gold ball and rudder are added after the
    /// scaling, at final coordinates.
    /// </summary>
    public static Part Planks(Paint wood) =>
        Group(
                Frustum(0.55f, 0.92f, 0.75f, wood, sides: 10).Up(-0.35f),
                Cylinder(0.84f, 0.04f, PaleWood, sides: 10).Up(DeckHeight - 0.04f),
                Torus(0.9f, 0.1f, Team, sides: 10).Up(DeckHeight + 0.04f)
            )
            .Scale(1, 1, 2)
        + Tube(wood.Shade(0.8f), 0.16f, 0.09f, (0, 0, 1.45f), (0, 0.5f, 1.85f), (0, 1.0f, 1.95f))
        + Ball(0.16f, Gold).At(0, 1.08f, 1.95f)
        + Box(0.1f, 0.9f, 0.45f, DarkWood).At(0, -0.3f, -1.9f);

    /// <summary>
    /// The five strips are 0.4 wide but 0.38 apart, so neighbours overlap slightly and leave no
    /// gap. Strips 0, 2 and 4 take the team colour.
    /// </summary>
    public static Part SquareSail(Paint cloth) =>
        Cylinder(0.07f, 3.1f, DarkWood, sides: 6)
        + Rod((-1.05f, 2.65f, 0.08f), (1.05f, 2.65f, 0.08f), 0.05f, DarkWood)
        + Many(
            5,
            i => Box(0.4f, 1.6f, 0.05f, i % 2 == 0 ? Team : cloth, bevel: 0).At((i - 2) * 0.38f, 1.02f, Belly(i - 2))
        )
        + Slab(Team, 0.04f, (0, 0), (0.7f, 0.16f), (0, 0.32f)).Yaw(90).Up(2.78f);

    /// <summary>The view of a boat skin: it lies moored until the intro sets it afloat.</summary>
    public static SceneObject View(Model model)
    {
        var boat = model.Create();
        // The model must contain a "Deck" node, as those from Rigged do; without one this fails on
        // null.
        boat.FindDescendant(Deck)!.Add<IntroBoatCharacterHolder>();

        var wake = Effects.Wake(Color.White).At(0, 0.1f, -1.2f).Scale(1.8f).Create().Hidden();
        return boat.With(wake)
            .Having(
                new Floating
                {
                    Enabled = false,
                    animatorBoat = boat.Require<Animator>(),
                    vfxSplash = [wake],
                    waveParamsA = new(1, 0.3f, 0.05f, 9),
                    waveParamsB = new(-0.4f, 1, 0.05f, 5),
                    waveParamsC = new(0.6f, -1, 0.04f, 3),
                    height = 0,
                }
            );
    }

    /// <summary>
    /// Bulges the sail forward in the middle: strip 0 gives 0.24, strips ±1 give 0.21 and strips ±2
    /// give 0.12.
    /// </summary>
    private static float Belly(int strip) => 0.24f - 0.03f * strip * strip;
}
