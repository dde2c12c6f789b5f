using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The body that all heroes share: about 1.75 metres to the crown, of which the head is two fifths.</summary>
public static class HeroRig
{
    private const float HipHeight = 0.46f;
    private const float NeckHeight = 0.56f;
    private const float ShoulderHeight = 0.45f;
    private const float ArmLength = 0.42f;

    /// <summary>The nodes of <see cref="HeroBones"/>, dressed.</summary>
    public static Part Dress(HeroOutfit outfit, HeroColors colors) =>
        Node(
            HeroBones.Body,
            Node(
                    HeroBones.Hips,
                    Leg(outfit, colors).At(0.16f * outfit.Bulk, 0, 0).MirrorX(),
                    Spine(Chest(outfit, colors))
                )
                .Up(HipHeight),
            Node(HeroBones.Overhead).Up(2.3f)
        );

    // Aiming twists the spine about its own X axis, so that axis points down the body and the chest stands up again.
    private static Part Spine(Part chest) =>
        Node("Waist", Node(Skeleton.SpineBone, chest.Turn(0, 0, 90))).Turn(0, 0, -90);

    private static Part Chest(HeroOutfit outfit, HeroColors colors)
    {
        var trunk = Group(
            Box(0.62f, 0.56f, 0.46f, outfit.Shirt, bevel: 0.1f).Taper(0.92f).Up(0.02f),
            Box(0.6f, 0.2f, 0.44f, outfit.Trousers, bevel: 0.06f).Up(-0.1f),
            outfit.Chest
        );
        var tools = Group(
            Held(HeroBones.Axe, HeroTools.Axe).Hidden(),
            Held(HeroBones.Sickle, HeroTools.Sickle).Hidden(),
            Held(HeroBones.WateringCan, HeroTools.WateringCan).Hidden()
        );
        var shoulder = new Vector3(0.31f * outfit.Bulk + 0.08f, ShoulderHeight, 0);

        return Node(
            HeroBones.Chest,
            trunk.Scale(outfit.Bulk, 1, outfit.Bulk),
            Node(HeroBones.Head, Box(0.82f, 0.72f, 0.74f, colors.Skin, bevel: 0.15f), outfit.Head).Up(NeckHeight),
            Arm(outfit, colors, Held(HeroBones.WeaponR, outfit.Weapon) + tools).At(shoulder),
            Arm(outfit, colors, Held(HeroBones.WeaponR, outfit.OffHand)).At(shoulder).FlipX(),
            // Far enough back that a piece skewed to the ends of its jumble, a log turned and shifted towards the head,
            // stays behind the sniper's cap and the ninja's hood even as it sways.
            Node(HeroBones.Load).Turn(-20, 0, 0).At(0, 0.05f, -0.7f)
        );
    }

    private static Part Arm(HeroOutfit outfit, HeroColors colors, Part held) =>
        Node(
            HeroBones.ArmR,
            Box(0.2f, 0.42f, 0.22f, outfit.Sleeves ?? outfit.Shirt, bevel: 0.06f).Up(-0.33f),
            Box(0.24f, 0.24f, 0.25f, outfit.Gloves ?? colors.Skin, bevel: 0.07f).Up(-ArmLength - 0.12f),
            outfit.Arm,
            Node(HeroBones.HandR, held).Up(-ArmLength)
        );

    private static Part Leg(HeroOutfit outfit, HeroColors colors) =>
        Node(
            HeroBones.LegR,
            Box(0.23f, 0.34f, 0.25f, outfit.Trousers).Up(-0.32f),
            Box(0.27f, 0.2f, 0.38f, outfit.Boots ?? colors.Leather.Shade(0.8f), bevel: 0.06f)
                .Taper(0.95f, 0.82f)
                .At(0, -HipHeight, 0.04f)
        );

    // A fist at the end of a hanging arm points what it holds straight ahead.
    private static Part Held(string name, Part? thing) => thing is null ? Part.None : Node(name, thing).Turn(90, 0, 0);
}
