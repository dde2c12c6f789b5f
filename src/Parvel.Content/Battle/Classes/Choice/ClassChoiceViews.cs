using static Parvel.Content.BuildingParts;
using static Parvel.Content.Clips;
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The drill ground before the barracks, and gear that waits to be put on.</summary>
public static class ClassChoiceViews
{
    public static Model DrillGround { get; } =
        new(
            "DrillGround",
            Cylinder(1.35f, 0.06f, DarkStone, sides: 12),
            Cylinder(1.15f, 0.08f, Stone.Shade(1.1f), sides: 12),
            Group(Sword().Up(-0.66f).Turn(0, 0, 42).Scale(1.4f).MirrorX(), Shield().At(0, 0, 0.03f))
                .Scale(1, 1, 0.4f)
                .Turn(-90, 0, 0)
                .Up(0.1f)
        )
        {
            CastsShadows = false,
        };

    /// <summary>By tier, from 0.</summary>
    public static Model[] Armours { get; } = [Armour(0, Leather), Armour(1, Copper), Armour(2, Steel), Armour(3, Gold)];

    public static SceneObject Point() =>
        Usable(DrillGround.Create().Having(new MatchColorToFaction()), ClassChoiceContent.PointRadius);

    public static SceneObject Gear(int tier)
    {
        var view = Usable(Armours[tier].Create(), radius: 0.9f);
        Effects.Aura(Theme.Gold, radius: 0.5f).Place(view);
        view.Add(new AnimationsMonoComponent { triggerName = PutOn });
        // The glow goes out at once, while the gear itself leaps away.
        view.Add(new AfterLifeStopParticleMonoComponent());
        return view;
    }

    private static SceneObject Usable(SceneObject view, float radius)
    {
        view.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        BuildingViews.AddHighlight(view, radius, Theme.Gold);
        return view;
    }

    private static Model Armour(int tier, Paint metal) =>
        new(
            $"Armour{tier}",
            Node(
                Shaken,
                Node(
                        "Suit",
                        Box(0.62f, 0.6f, 0.42f, metal).Taper(1.25f, 1.1f),
                        Box(0.66f, 0.12f, 0.46f, DarkWood),
                        Dome(0.24f, metal.Shade(0.85f)).At(0.44f, 0.45f, 0).MirrorX(),
                        Dome(0.26f, metal).Up(0.72f),
                        Cone(0.08f, 0.15f + 0.1f * tier, Tile).Up(0.95f),
                        Gem(0.1f, 0.24f, Magic).At(0, 0.36f, 0.24f).MirrorZ()
                    )
                    .Up(0.4f)
            )
        )
        {
            Clips = [Loop("Hover", 4).Bob("Suit", 0.1f).Spin("Suit", (0, 360, 0))],

            // Gear that the hero stands at, and could put on, rocks on its feet.
            Animator = new AnimatorBuilder()
                .While("Shake", Loop("Shake", 0.5f).Turn(Shaken, (0, 0, 0, -6), (0.5f, 0, 0, 6), (1, 0, 0, -6)))
                .On(PutOn, Leap(), stay: true),
        };

    /// <summary>
    /// Put on by a hero: it springs up out of the hero who stands in it, whirls and shrinks away to nothing. It leaps
    /// forward too, which gear at the barracks faces across the map, so that it is seen beside the hero and not in it.
    /// </summary>
    private static AnimationClip Leap() =>
        Clip(PutOn, PutOnSeconds)
            .Move(Shaken, (0, 0, 0, 0), (0.3f, 0, 0.9f, 1.3f, Ease.OutQuad), (1, 0, 1.8f, 1.9f))
            .Turn(Shaken, (0, 0, 0, 0), (1, 0, 540, 0, Ease.InQuad))
            .Scale(Shaken, (0, 1), (0.3f, 1.2f, Ease.OutQuad), (1, 0, Ease.InQuad));

    private const string Shaken = "Shaken";

    /// <summary>The trigger of the gear's last clip, which plays once a hero has put it on.</summary>
    public const string PutOn = "PutOn";

    /// <summary>Within the time for which a used piece of gear stays in the world after it was put on.</summary>
    private const float PutOnSeconds = 1.2f;
}
