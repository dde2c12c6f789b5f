/*
 * Builds the picture of one ability as a tree of nodes, together with the components and clips
 * that animate it. The constructor picks one of two coverings, the filling ring for the ultimate
 * or a cooldown shade for the rest, then lays the pressed body, that covering and the row of
 * charge pips over each other in Root. Two kinds of state work apart: Look tells whether the
 * ability can be used, while a group inside the covering tells whether it is waiting, locked or
 * ready. The clips reach their nodes by name, so a node's name and its clip's target have to
 * agree.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>What an ability's button and its stick both show: the icon, and over it the cooldown, the charges or the ultimate's fill.</summary>
internal sealed class AbilityFace
{
    private const int Pips = 3;
    /// <summary>
    /// Clips find their targets by these names, so the same constant goes to both Named and Fade or
    /// Scale.
    /// </summary>
    private const string Glow = "Glow";
    private const string Flash = "Flash";
    private const string Pip = "Pip";

    private static readonly Color Unusable = Color.White.Darken(0.55f);

    private readonly float radius;

    public AbilityFace(AbilitySlot slot, float size, float radius)
    {
        // Set before anything is built, since Light, Cooldown and Charge read the field for the
        // corners of their shapes.
        this.radius = radius;
        var charges = Charges(out var pips);
        StateElementBase[] looks;
        SceneObject over;
        if (slot == AbilitySlot.Ultimate)
        {
            // The full ring fades with the button where the ultimate cannot be used.
            over = Charge(out var ready, out _);
            // Two groups act on this ring: Look sets its alpha here, and the group made in Charge
            // shows or hides it. The covering is therefore built before the body, whose states
            // need the ring.
            looks = [ready.Alphas(1, AttackButtonPCMonoComponent.DisabledAlpha)];
        }
        else
        {
            over = Cooldown(showsSeconds: slot != AbilitySlot.Attack);
            looks = [];
        }

        // The icon's margin is a share of the size: a face of 64 with the theme's radius gets 64 /
        // 9, about 7, and a rounder one 64 / 6, about 11.
        Body = Box(Icon(out var icon).Fill(size / (radius > Theme.Radius ? 6 : 9)))
            .Named("Face")
            .Fill()
            .Backed(Theme.CardOf(slot.Color) with { Radius = radius })
            .Having(new AttackIconMonoComponent { image = icon })
            .States(out StateGroup look, 2, [icon.Colors(Color.White, Unusable), .. looks]);
        Look = look;
        // The covering and the pips are siblings of the body and not its children, so a fade of
        // the body's own canvas group leaves them whole.
        Root = Box(Body, over, charges).Size(size);
    }

    public SceneObject Root { get; }

    /// <summary>The surface that is pressed.</summary>
    public SceneObject Body { get; }

    /// <summary>0 while the hero can use the ability, else 1.</summary>
    public StateGroup Look { get; }

    private static SceneObject Charges(out AbilityCharges charges)
    {
        // Made into an array at once, because the pips are read twice, for the row and for their
        // animations. A lazy sequence would build a second set that is not in the row.
        SceneObject[] pips = [.. Enumerable.Range(0, Pips).Select(_ => ChargePip())];
        var row = Row(pips).Gap(2).At(Align.Top, 0, -7).Hidden();
        return Overlay(row)
            .Having(
                charges = new AbilityCharges
                {
                    chargesRoot = row,
                    charges = [.. pips.Select(pip => pip.Require<StateAnimation>())],
                }
            );
    }

    private static SceneObject ChargePip()
    {
        static AnimationClip Lit(string name, float from, float to, float seconds = 0.1f) =>
            Clip(name, seconds).Fade(Pip, (0, from), (1, to));

        var player = new ClipPlayer
        {
            Clips =
            [
                Lit("Available", 1, 1),
                Lit("Empty", 0, 0),
                Loop("Refilling", 1).Fade(Pip, (0, 0), (0.5f, 0.35f), (1, 0)),
                Lit("Gained", 1, 1, 0.3f).Scale(Pip, (0.3f, 1.7f), (1, 1)),
                Lit("InUse", 1, 0.5f),
            ],
        };
        // Only the inner disc carries the name that the clips fade, so its dark backing stays
        // visible when a charge is spent. The backing is a circle because its radius of 7.5 is
        // half of the box's 15.
        var pip = Box(Disc(10).Named(Pip).Colored(Theme.Gold).Faded(1).At(Align.Center))
            .Size(15)
            .Having(new Image { Sprite = ShapeSprite.Of(Theme.FlatOf(Theme.Ink, 7.5f)) })
            .Having(player);
        // The names are taken from the clips in their order above, so reordering the clips
        // reorders what is handed over here.
        player.Plays([.. player.Clips.Select(clip => clip.Name)]);
        return pip;
    }

    private SceneObject Light() =>
        Picture(ShapeSprite.Of(Theme.FlatOf(Color.White, radius))).Named(Flash).Fill(2).Faded(0);

    private SceneObject Cooldown(bool showsSeconds)
    {
        var running = Overlay(CooldownShade(out var shade, radius), Number(out var seconds, "").FontSize(22).Fill());
        // Without seconds the flash runs from 0 to 0 and is never seen, yet the player still has
        // its clip.
        var ready = new ClipPlayer { Clips = [Clip("Ready", 0.35f).Fade(Flash, (0, showsSeconds ? 0.8f : 0), (1, 0))] };
        // The shade and the number show in state 1 alone. The light stays outside them, so that it
        // can still flash once they are hidden.
        return Overlay(running, Light())
            .States(out StateGroup group, 2, running.ShownIn(1))
            .Having(ready)
            .Having(
                new CooldownIndicatorMonoComponent
                {
                    image = shade,
                    invertFillAmount = true,
                    isCooldownState = true,
                    cooldownGroup = group,
                    timer = showsSeconds ? seconds : null,
                }
            );
    }

    private SceneObject Charge(out SceneObject ready, out SceneObject charging)
    {
        var ring = ShapeSprite.Of(Theme.RingOf(Theme.Gold, radius, 4));
        var fill = new Image
        {
            Sprite = ring,
            Type = ImageType.Filled,
            FillDirection = FillDirection.Clockwise,
            FillAmount = 0,
        };
        var shade = Picture(ShapeSprite.Of(Theme.FlatOf(Theme.Ink.WithAlpha(0.66f), radius))).Fill();
        charging = Overlay(Box().Having(fill).Fill(), Number(out var percent, "").Fill()).Named("Charging");
        var padlock = Icon("lock", 28).At(Align.Center);
        // The halo reaches 2 beyond the face on every side through Fill(-2), so its radius grows
        // by the same 2 to keep the corners parallel.
        var halo = Theme.RingOf(Theme.Gold, radius + 2, 4);
        ready = Overlay(Picture(ring).Fill(), Picture(ShapeSprite.Of(halo)).Named(Glow).Fill(-2).Faded(0))
            .Named("Ready");
        // The idle loop holds the glow at 0. The ready loop fades it out by 0.9 and rests for the
        // last tenth before it pulses again.
        var player = new ClipPlayer
        {
            Clips =
            [
                Loop(UltimateButtonMonoComponent.IdleClip, 1).Fade(Glow, (0, 0), (1, 0)),
                Loop(UltimateButtonMonoComponent.ReadyClip, 1)
                    .Fade(Glow, (0, 1), (0.9f, 0), (1, 0))
                    .Scale(Glow, (0.9f, 1.25f)),
                Clip(UltimateButtonMonoComponent.GainClip, 0.25f).Fade(Flash, (0, 0.35f), (1, 0)),
            ],
        };
        var node = Overlay(shade, charging, padlock, ready, Light())
            .States(
                out StateGroup state,
                3,
                // The icon of a charging ultimate is dimmed as a skill's that cannot be used, and a shade over it too
                // left it dark on the dark bar: only the padlock stands on one.
                shade.ShownIn(UltimateButtonMonoComponent.StateOnLock),
                padlock.ShownIn(UltimateButtonMonoComponent.StateOnLock),
                ready.ShownIn(UltimateButtonMonoComponent.StateReady),
                charging.ShownIn(UltimateButtonMonoComponent.StateOnCooldown)
            );
        // Until another state is set, the ultimate shows as charging with an empty ring, and
        // neither padlock nor full ring is seen.
        state.State = UltimateButtonMonoComponent.StateOnCooldown;
        return node.Having(player)
            .Having(
                new UltimateButtonMonoComponent
                {
                    cooldownFill = fill,
                    cooldownFillText = percent,
                    _animation = player,
                    state = state,
                }
            );
    }
}
