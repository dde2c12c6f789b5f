using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>
/// Chests of healing herbs in the open middle of each half. The first hurt hero to step on one is healed and the chest
/// is gone; another stands in its place a while later.
/// </summary>
public sealed class HealChestContent : ContentModule
{
    public const string Chest = "HealChest";

    /// <summary>How near a hero must come to take a chest.</summary>
    public const float PickRadius = 1.1f;

    /// <summary>How far round its middle the chest covers the ground.</summary>
    public const float Reach = 0.7f;

    /// <summary>The share of its full health that a chest gives back.</summary>
    public const float HealShare = 0.4f;

    public const float RespawnSeconds = 40;

    private static readonly Color Herbs = Color.Hex(0x6CF08A);

    private static Model Model { get; } =
        new(
            "HealChest",
            Node(
                "Chest",
                Box(0.9f, 0.45f, 0.6f, Wood).Up(0.22f),
                Box(0.94f, 0.2f, 0.64f, DarkWood).Up(0.55f),
                Box(0.12f, 0.68f, 0.66f, Gold).Up(0.34f),
                Box(0.32f, 0.1f, 0.1f, new Paint(Herbs).Glowing()).At(0, 0.5f, 0.33f),
                Box(0.1f, 0.32f, 0.1f, new Paint(Herbs).Glowing()).At(0, 0.5f, 0.33f)
            )
        );

    protected override void Define() =>
        Container(Chest)
            .With(new NameComponentBluePrint { DisplayName = EngineFormattedString.Term("heal_chest") })
            .Shown(View(Chest, Look));

    /// <summary>The chest, with a few motes of green light rising from it so that it is seen from afar.</summary>
    private static SceneObject Look()
    {
        var view = new SceneObject(Chest);
        Model.Place(view, Vector3.Zero, scale: 1.3f);
        Effects.Sparkles(Herbs, 3, EffectShape.Plus).Repeating(1.2f).Up(0.9f).Place(view, "Motes");
        return view;
    }
}
