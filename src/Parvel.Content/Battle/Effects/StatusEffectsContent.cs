/*
 * Gives statuses their look by appending VFXData entries to the "GameLogic" container. Define
 * works as a table with one Look call per status. Stream and Circling wrap an effect or a spinning
 * model in a factory, which Look registers as a view named after the status. Glow supplies the
 * optional emission colour, and an animator trigger supplies the optional stance.
 */
using static Parvel.Content.Effects;
using static QOVAFramework.Engine.StatusIdentifierMap;

namespace Parvel.Content;

/// <summary>How each status looks on its bearer: what surrounds it, how it glows, and how it stands.</summary>
public sealed class StatusEffectsContent : ContentModule
{
    /// <summary>
    /// Glow goes only this far from black to the status colour, so a channel at full 1 becomes 0.22
    /// of emission.
    /// </summary>
    private const float GlowStrength = 0.22f;

    private static readonly Color Gold = Palette.Gold.Color;
    private static readonly Color Rage = Color.Hex(0xFF6A3D);
    private static readonly Color Frost = Color.Hex(0x7CC8FF);
    private static readonly Color Spirit = Color.Hex(0x6CF0C8);
    private static readonly Color Arcane = Color.Hex(0xB98CFF);
    private static readonly Color Shade = Color.Hex(0x6E6A86);

    protected override void Define()
    {
        Look(StunStatus, Circling(StatusModels.Stars, 1.2f), stance: PlayerAnimatorTriggers.Stunned);
        Look(SniperSlowStatus, Circling(StatusModels.Shackles, 0.15f), Frost);
        Look(EngineerTurretSlowStatus, Circling(StatusModels.Shackles, 0.15f), Frost);
        Look(NinjaSmokeStatus, Stream(Smoke(Shade, rate: 6).Up(1.6f)));

        Look(KnightShieldStatus, Circling(StatusModels.Shields, 0.5f));
        Look(InvulnerabilityStatus, Circling(StatusModels.Bubble, 0.2f), Gold);
        Look(ImmuneStatus, Circling(StatusModels.Bubble, 0.2f));
        Look(ControlInvulnerabilityStatus, Stream(Ring(Gold, 1.1f, 0.6f).Repeating(0.3f).Attached()));
        Look(ShamanDomeStatus, Stream(Aura(Spirit, 0.6f)), Spirit);

        Look(WarriorHasteStatus, Stream(Haste(Rage)), Rage);
        Look(HarvesterSprintStatus, Stream(Haste(Palette.Straw.Color)));
        Look(ShamanPuddleSpeedUp, Stream(Haste(Spirit)));
        Look(EngineerTurretSpeedUp, Stream(Haste(Gold)));
        Look(EngineerFlyingStatus, Stream(Wake(Palette.Fire.Color, 0.5f).At(0, 0.8f, -0.45f)));

        Look(WarriorUltimate, Stream(Aura(Rage)), Rage);
        Look(HarvesterUltimate, Stream(Aura(Gold)), Gold);
        Look(KnightWhiteAttackUpStatus, Stream(Flames(0.1f)), place: VFXPlaceIdentifierMap.RightHand);
        Look(SniperAttackSpeedStatus, Stream(Wake(Gold)), Gold, place: VFXPlaceIdentifierMap.RightHand);
        Look(TeleportStatus, Stream(Aura(Arcane, 1.1f)), Arcane);

        // These three have no model or particles: a null view leaves the entry's reference at its
        // default, and the tint alone marks the bearer.
        Look(InvisibilityStatus, view: null, Shade);
        Look(BoardingStatus, view: null, Color.White);
        Look(DefaultStatus, view: null, Arcane);
    }

    private static Func<SceneObject> Stream(Effect effect) => () => effect.Create();

    /// <summary>
    /// The model is created when the factory runs, not when the table is written. At 0.15 turns per
    /// second a circle takes about 6.7 seconds, at 1.2 about 0.83.
    /// </summary>
    private static Func<SceneObject> Circling(Model model, float turnsPerSecond) =>
        () => model.Create().PlayingOnEnable(CombatLooks.Spinning(turnsPerSecond));

    /// <summary>
    /// Two equal wakes, 0.25 to either side of the bearer's middle line and 0.25 above the ground.
    /// </summary>
    private static Effect Haste(Color color) =>
        Wake(color, 0.3f).At(0.25f, 0.25f, 0) + Wake(color, 0.3f).At(-0.25f, 0.25f, 0);

    private static PropertyData Glow(Color color) =>
        new(MaterialProperty.Emission.ToString(), PropertyData.PropertyType.Color)
        {
            valueColor = Color.Lerp(Color.Black, color, GlowStrength),
            defaultColor = Color.Black,
        };

    /// <summary>
    /// Glow and stance are both optional, and each has a flag in the entry that says whether it
    /// applies. The view's name comes from status.Name, so two statuses must not share a name.
    /// </summary>
    private void Look(
        StatusIdentifier status,
        Func<SceneObject>? view,
        Color? glow = null,
        PlayerAnimatorTriggers? stance = null,
        int place = VFXPlaceIdentifierMap.DefaultPlace
    )
    {
        // A missing stance is stored as 0 through GetValueOrDefault, so isAnimationPropertiesUse
        // has to be read before animationAction: 0 by itself does not mean "no stance".
        var entry = new VFXData(status, place, view is null ? default : Preloaded(View($"Effect_{status.Name}", view)))
        {
            isShaderPropertiesUse = glow is not null,
            shaderProperty = glow is { } color ? [Glow(color)] : [],
            isAnimationPropertiesUse = stance is not null,
            animationAction = (int)stance.GetValueOrDefault(),
        };
        // The array is rebuilt with the new entry at its end, which keeps the entries already
        // there and leaves these in the order of the calls in Define.
        Container("GameLogic").Edit<VFXGlobalHolderComponentBluePrint>(all => all.VFXData = [.. all.VFXData, entry]);
    }
}
