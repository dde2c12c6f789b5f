using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The bomb workshop's wares, as things to carry.</summary>
public sealed class ExplosiveGoodsContent : ContentModule
{
    private static readonly Paint Danger = Hex(0xE0483E);

    public static Model Keg { get; } =
        new(
            "Keg",
            Lathe(Danger, 8, (0.3f, 0), (0.4f, 0.26f), (0.4f, 0.52f), (0.3f, 0.78f)),
            Lathe(Iron, 8, (0.39f, 0), (0.39f, 0.07f)).Row(2, y: 0.44f).Up(0.355f),
            Tube(Linen, 0.03f, 0.03f, (0, 0.76f, 0), (0, 0.92f, 0), (0.14f, 1, 0)),
            Gem(0.07f, 0.16f, Fire).At(0.16f, 1.01f, 0)
        );

    /// <summary>An iron dome with spikes on a dark iron foot, so that nothing of it reads as a keg's rimmed lid.</summary>
    public static Model Mine { get; } =
        new(
            "Mine",
            Cylinder(0.44f, 0.08f, Ink),
            Dome(0.4f, Iron).Scale(1, 0.7f, 1).Up(0.1f),
            Cone(0.07f, 0.22f, Steel, sides: 4).Turn(45, 0, 0).At(0, 0.24f, 0.27f).Ring(6),
            Node(Glow, Cylinder(0.11f, 0.1f, Danger.Glowing(), sides: 6).Up(0.36f)).Using(AllyMaterial)
        );

    /// <summary>A black bomb, as the workshop's, whose fuse alone burns and glows.</summary>
    public static Model BigBomb { get; } =
        new(
            "BigBomb",
            BuildingParts.BombBody(BigBombRadius),
            Node(Glow, BuildingParts.BombFuseTip(BigBombRadius)).Using(AllyMaterial)
        );

    /// <summary>The part of an explosive that glows as it is about to go off: a mine's core, a bomb's fuse.</summary>
    public const string Glow = "Glow";

    private const float BigBombRadius = 0.55f;

    /// <summary>Where the big bomb's fuse burns, and so where its sparks leap.</summary>
    public static Vector3 BigBombFuseTip => BuildingParts.BombFuseTipAt(BigBombRadius);

    protected override void Define()
    {
        Declare(Recipes.Keg, Keg, height: 0.8f);
        Declare(Recipes.Mine, Mine, height: 0.45f);
        Declare(Recipes.BigBomb, BigBomb, height: 1.15f);
    }

    private void Declare(Recipe recipe, Model model, float height) =>
        Goods(recipe.Product, recipe.Container, model, recipe.Icon, height).Described(recipe.Term, recipe.Icon);
}
