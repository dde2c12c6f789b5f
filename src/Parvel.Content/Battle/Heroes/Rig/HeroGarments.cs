/*
 * Makes garments as parts. Chest pieces are measured from the hips and widen with the outfit's
 * Bulk, while Pauldron and Cuff are measured from the shoulder and do not.
 */
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>Clothes that several classes wear, for <see cref="HeroOutfit.Chest"/> and <see cref="HeroOutfit.Arm"/>.</summary>
public static class HeroGarments
{
    public static Part Belt(Paint strap, Paint buckle) =>
        Box(0.65f, 0.11f, 0.49f, strap, bevel: 0.035f).Up(0.06f)
        + Box(0.16f, 0.15f, 0.05f, buckle).At(0, 0.04f, 0.245f);

    public static Part Collar(Paint paint) => Box(0.68f, 0.16f, 0.6f, paint, bevel: 0.07f).Up(0.45f);

    /// <summary>
    /// Lowering the cape by its length first puts its top edge at the pivot, so the turn swings the
    /// hem backward.
    /// </summary>
    public static Part Cape(Paint paint, float length = 0.78f) =>
        Box(0.84f, length, 0.07f, paint).Taper(0.66f, 1).Up(-length).Turn(22, 0, 0).At(0, 0.56f, -0.25f);

    /// <summary>
    /// The top stays at 0.1 for any length.
    /// </summary>
    public static Part Skirt(Paint paint, float length = 0.28f) =>
        Box(0.76f, length, 0.6f, paint, bevel: 0.06f).Taper(0.82f, 0.78f).Up(0.1f - length);

    public static Part Pauldron(Paint plate, Paint rim) =>
        (Dome(0.2f, plate, sides: 8) + Cylinder(0.215f, 0.05f, rim, sides: 8).Up(-0.04f))
            .Turn(0, 0, -24)
            .At(0.04f, -0.03f, 0);

    public static Part Cuff(Paint paint) => Box(0.26f, 0.12f, 0.28f, paint, bevel: 0.035f).Up(-0.33f);
}
