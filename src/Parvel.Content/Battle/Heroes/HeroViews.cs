/*
 * Builds the scene objects that make up a visible hero. Body gives the class-independent half: a
 * solid collider, a trigger in front, a Visual child that holds the effects, and a ground shadow.
 * Skin turns a look's model into the other half, adding the components that tie its renderer,
 * hands and weapons to the battle's systems. Skin relies on the bone names in HeroBones, so a
 * model without those bones cannot be used here.
 */
namespace Parvel.Content;

/// <summary>The two halves of a hero's picture: the body that every hero has, and the skin that is put into it.</summary>
public static class HeroViews
{
    /// <summary>
    /// Used for the body collider, the front trigger and, doubled, the hero's width in HeroContent.
    /// </summary>
    public const float Radius = 0.5f;

    /// <summary>
    /// Full length of a hit reaction; Flinch needs it to be above 0.04, where its peak lies, to
    /// keep the curve's keys in order.
    /// </summary>
    private const float FlinchSeconds = 0.22f;
    private const float SpineDegreesPerSecond = 720;

    private static readonly Color Healing = Color.Hex(0x6CF08A);
    private static readonly Color Warning = Color.Hex(0xFF7A3D);

    /// <summary>The key of a class's own skin.</summary>
    public static string SkinKey(HeroLook look) => $"Skin_{look.Name}";

    /// <summary>A hero model with what the battle's systems look for on it.</summary>
    public static SceneObject Skin(Model model)
    {
        // Everything below is attached to this one object, and the bone lookups search its
        // descendants, so the model has to be created first.
        var skin = model.Create();
        // The same renderer is handed to the character component and to the real shadows, so both
        // act on one mesh.
        var renderer = skin.Require<Renderer>();
        skin.Add(new CharacterMonoComponent { Renderer = renderer, Weapons = HeroBones.WeaponsOf(skin) });
        skin.Add(new RealShadowsView { renderers = [renderer] });
        skin.Add(new BodyIK { rotationSpeed = SpineDegreesPerSecond });
        skin.Add(
            new IKHands
            {
                leftHandObj = skin.FindDescendant(HeroBones.HandL),
                rightHandObj = skin.FindDescendant(HeroBones.HandR),
            }
        );
        skin.Add<MatchColorToFaction>();
        skin.Add<CharacterVisualTag>();
        skin.Add<AnimatorTagMonoComponent>();
        skin.Add<AnimationEventsProvider>();
        // Dust runs before the component is added, and places its puffs on this same skin.
        skin.Add(Dust(skin));
        // The null-forgiving marks here and on the Load bone state that both must exist in the
        // rig. The left hand above is passed on without such a claim.
        skin.FindDescendant(HeroBones.HandR)!.Add(new VFXDummy { Place = VFXPlaceIdentifierMap.RightHand });
        // The load bone gets the tag and the stack controller, while _root points back at the
        // whole skin rather than at the bone.
        skin.FindDescendant(HeroBones.Load)!
            .Having(new GoodsViewHolderTag())
            .Add(new StackViewController { _root = skin });
        return skin;
    }

    /// <summary>A hero without its skin: colliders, effects and a shadow.</summary>
    public static SceneObject Body()
    {
        // The sphere below is centred one unit up with radius 0.5, so it spans heights 0.5 to 1.5
        // and stays clear of the ground.
        var hero = new SceneObject("Hero") { Layer = Layers.Player };
        hero.Add(new SphereCollider { Radius = Radius, Center = Vector3.Up });
        hero.Add<CollisionProvider>();
        hero.Add<ColliderToBoundMonoComponent>();
        hero.AddChild(Front());
        hero.AddChild(Visual());
        // The shadow hangs under its own "Ground" child, beside Visual and not inside it, so it
        // needs its own CharacterVisualTag. The view keeps a reference to the innermost object,
        // the decal.
        hero.Add(
            new FakeShadowView { shadow = hero.AddChild("Ground").Having(new CharacterVisualTag()).AddChild(Shadow()) }
        );
        return hero;
    }

    /// <summary>What the clips' events kick up.</summary>
    private static VFXAnimationEvent Dust(SceneObject skin)
    {
        // Both feet share this single on-demand puff, whereas mecha gets a separate one of six
        // particles.
        var footprint = Effects
            .Puff(count: 1)
            .With(puff => (puff.StartSpeed, puff.StartSize) = (0.8f, (0.22f, 0.32f)))
            .OnDemand()
            .Place(skin);
        return new VFXAnimationEvent
        {
            leftFootprint = footprint,
            rightFootprint = footprint,
            mecha = [Effects.Puff(count: 6).OnDemand().Place(skin)],
        };
    }

    private static SceneObject Front()
    {
        // The trigger is pushed forward by its own radius, so it reaches from z = 0 to z = 1 and
        // overlaps the front half of the body. It sits on the Actor layer, unlike the body's
        // Player layer, which is why it needs its own object.
        var front = new SceneObject("Front") { Layer = Layers.Actor };
        front.Add(
            new SphereCollider
            {
                Radius = Radius,
                Center = new Vector3(0, 1, Radius),
                IsTrigger = true,
            }
        );
        front.Add<CharacterFrontCollider>();
        return front;
    }

    private static SceneObject Shadow()
    {
        // Starts inactive, so no shadow is drawn until something switches it on; Body passes it to
        // FakeShadowView.
        var shadow = new SceneObject("Shadow") { ActiveSelf = false };
        shadow.Add(
            new Decal
            {
                Shape = DecalShape.Patch,
                Radius = 0.85f,
                Color = Color.Black.WithAlpha(0.45f),
            }
        );
        return shadow;
    }

    private static SceneObject Visual()
    {
        var visual = new SceneObject("Visual");
        // Tagged, so that no glow gives a hidden hero away.
        var effects = visual.AddChild("Effects").Having(new CharacterVisualTag()).Having(new VFXDummy());
        // The arguments are evaluated first, so the highlighting component is already on Visual
        // when CharacterEffects is added with a reference to it. The effects are on demand and
        // placed on the tagged child, not on Visual itself.
        visual.Add(
            new CharacterEffects
            {
                visual = visual,
                characterHighlighting = visual.Add(Highlighting()),
                animationCurveShift = Flinch(rest: 0, peak: 0.25f),
                animationCurveHitLight = Flinch(rest: 1, peak: 0.25f),
                animationCurveContrast = Flinch(rest: 1, peak: 1.3f),
                levelUp = (Effects.Ring(Palette.Gold.Color) + Effects.Sparkles(Palette.Gold.Color).Up(1))
                    .OnDemand()
                    .Place(effects),
                healing = Effects.Aura(Healing, shape: EffectShape.Plus).OnDemand().Place(effects),
                healingOnce = Effects.Sparkles(Healing, 8, EffectShape.Plus).Up(1).OnDemand().Place(effects),
                fastResurrectionFresnelColor = Palette.Gold.Color,
                fastResurrectionFresnelColorValue = 1,
                fastResurrectionFresnelColorTime = 1.5f,
            }
        );
        return visual;
    }

    /// <summary>A hero that explodes on death pulses, twice as fast near the end.</summary>
    private static CharacterHighlighting Highlighting() =>
        new()
        {
            colorHighlighting = Warning,
            healthToCurveIndex = [new(0.001f, 0.2f, curveIndex: 1), new(0.2f, 0.4f, curveIndex: 0)],
            animationCurveFlashing =
            [
                Curve.Smooth((0, 0), (0.4f, 0.8f), (0.8f, 0)),
                Curve.Smooth((0, 0), (0.2f, 1), (0.4f, 0), (0.6f, 1), (0.8f, 0)),
            ],
        };

    /// <summary>
    /// Jumps from rest to peak in 0.04 seconds and eases back linearly by 0.22, so it ends where it
    /// began and leaves no lasting offset. Rest is 0 for the shift and 1 for light and contrast,
    /// their values between hits.
    /// </summary>
    private static Curve Flinch(float rest, float peak) =>
        Curve.Linear((0, rest), (0.04f, peak), (FlinchSeconds, rest));
}
