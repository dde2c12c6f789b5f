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

    /// <summary>The metal of the gear of each tier, from 0.</summary>
    private static readonly Paint[] Metals = [Leather, Copper, Steel, Gold];

    private static readonly Paint Bare = new(Color.White);

    public static SceneObject Point() =>
        Usable(DrillGround.Create().Having(new MatchColorToFaction()), ClassChoiceContent.PointRadius);

    /// <summary>
    /// One view for the gear of every tier: the piece's counter picks its metal and its crest, the higher the tier the
    /// taller, so that a pooled view serves any tier.
    /// </summary>
    /// <param name="tiers">The counters of the tiers' gear, from tier 0.</param>
    public static SceneObject Gear(IReadOnlyList<int> tiers)
    {
        var view = Usable(Armour.Create(), radius: 0.9f);
        Effects.Aura(Theme.Gold, radius: 0.5f).Place(view);
        view.Add(new AnimationsMonoComponent { triggerName = PutOn });
        // The glow goes out at once, while the gear itself leaps away.
        view.Add(new AfterLifeStopParticleMonoComponent());
        view.Add(
            new EquipTierView
            {
                mesh = view.FindDescendant(Metal)!.Require<Renderer>(),
                settings =
                [
                    .. tiers.Select(
                        (counter, tier) =>
                            new EquipTierView.CounterSettings(
                                [counter],
                                new Material().SetColor(MaterialProperty.Color, Metals[tier].Color),
                                view.FindDescendant(Crest(tier))!,
                                Default: tier == 0
                            )
                    ),
                ],
            }
        );
        return view;
    }

    private static SceneObject Usable(SceneObject view, float radius)
    {
        view.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        BuildingViews.AddHighlight(view, radius, Theme.Gold);
        return view;
    }

    /// <summary>Its metal is painted white, for the material of the tier to colour.</summary>
    private static Model Armour { get; } =
        new(
            "Armour",
            Node(
                Shaken,
                Node(
                        "Suit",
                        Node(
                                Metal,
                                Box(0.62f, 0.6f, 0.42f, Bare).Taper(1.25f, 1.1f),
                                Dome(0.24f, Bare.Shade(0.85f)).At(0.44f, 0.45f, 0).MirrorX(),
                                Dome(0.26f, Bare).Up(0.72f)
                            )
                            .Using(new Material()),
                        Box(0.66f, 0.12f, 0.46f, DarkWood),
                        Gem(0.1f, 0.24f, Magic).At(0, 0.36f, 0.24f).MirrorZ(),
                        Node(Crests, Many(Metals.Length, tier => CrestOf(tier).Hidden()))
                    )
                    .Up(0.4f)
            )
        )
        {
            Clips = [Loop("Hover", 4).Bob("Suit", 0.1f).Spin("Suit", (0, 360, 0))],

            // Gear that the hero stands at, and could put on, rocks on its feet; its crest swells while it is the
            // hero's target.
            Animator = new AnimatorBuilder()
                .While("Activate", Rocking("Activate").Pulse(Crests, 0.25f, times: 2))
                .While("Shake", Rocking("Shake"))
                .On(PutOn, Leap(), stay: true),
        };

    private static Part CrestOf(int tier) =>
        Node(
                Crest(tier),
                Cone(0.08f, 0.15f + 0.1f * tier, Tile),
                tier == Metals.Length - 1 ? Ball(0.07f, Lamplight).Up(0.45f) : Group()
            )
            .Up(0.95f);

    private static string Crest(int tier) => $"Crest{tier}";

    private static AnimationClip Rocking(string name) =>
        Loop(name, 0.5f).Turn(Shaken, (0, 0, 0, -6), (0.5f, 0, 0, 6), (1, 0, 0, -6));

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
    private const string Metal = "Metal";
    private const string Crests = "Crests";

    /// <summary>The trigger of the gear's last clip, which plays once a hero has put it on.</summary>
    public const string PutOn = "PutOn";

    /// <summary>Within the time for which a used piece of gear stays in the world after it was put on.</summary>
    private const float PutOnSeconds = 1.2f;
}
