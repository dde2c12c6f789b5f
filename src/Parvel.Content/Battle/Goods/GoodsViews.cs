/*
 * Builds the log and block models and wraps any model as a carried, grounded or flying view.
 * Carried is the root of the other two: it places the model under a fixed child name, and the
 * flying clips find it by that name. Models are shared, while each call builds a new scene object.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Logs and stone blocks, and the three ways in which any piece of goods is seen.</summary>
public static class GoodsViews
{
    /// <summary>
    /// A little less than the rod's diameter of 0.32, so logs spaced by this height sink slightly
    /// into each other.
    /// </summary>
    public const float LogHeight = 0.27f;
    public const float BlockHeight = 0.28f;

    private const string Piece = "Piece";

    /// <summary>
    /// The pale rod is thinner but 0.01 longer at each end, so it shows as cut wood instead of
    /// lying in the same plane as the bark's ends.
    /// </summary>
    public static Model Log { get; } =
        new(
            "Log",
            Rod((-0.45f, 0, 0), (0.45f, 0, 0), 0.16f, Wood.Shade(0.85f), sides: 7).Up(0.15f),
            Rod((-0.46f, 0, 0), (0.46f, 0, 0), 0.12f, PaleWood, sides: 7).Up(0.15f)
        );

    public static Model Block { get; } =
        new("Block", Box(0.62f, BlockHeight, 0.42f, Hex(0xAEBDD0), bevel: 0.07f).Rough(0.02f, seed: 3));

    private static Model Marker { get; } =
        new("GoodsMarker", Torus(0.72f, 0.05f, Gold.Glowing()).Up(0.06f)) { CastsShadows = false };

    public static SceneObject Carried(Model model)
    {
        var view = new SceneObject("Goods");
        model.Place(view).Named(Piece);
        return view;
    }

    /// <summary>
    /// The collider is a trigger, so a piece can be detected without blocking anyone. The marker
    /// starts hidden and is handed to GoodsOutline.
    /// </summary>
    public static SceneObject OnGround(Model model)
    {
        var view = Carried(model);
        view.Layer = Layers.Actor;
        view.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        return view.Having(new GoodsOutline { outline = Marker.Place(view).Hidden() });
    }

    /// <summary>
    /// The player holds three clips but starts none by itself. Only the two tumbles go into _clips;
    /// the shot is reached by its own clip name.
    /// </summary>
    public static SceneObject Flying(Model model)
    {
        var view = Carried(model);
        AnimationClip[] tumbles =
        [
            Loop("Roll", 0.5f).Spin(Piece, (360, 0, 0)),
            Loop("Twirl", 0.5f).Spin(Piece, (0, 360, 0)),
        ];
        var shot = Loop(ResourcesAnimationsGlobalSystem.ShotClip, 0.8f).Spin(Piece, (360, 0, 0));
        var player = view.Add(new ClipPlayer { Clips = [.. tumbles, shot], PlayOnEnable = false });
        return view.Having(new ResourceViewMonoComponent { _clips = tumbles, _animation = player });
    }
}
