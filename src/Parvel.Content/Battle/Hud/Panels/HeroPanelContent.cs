/*
 * Registers the hero's panel as a HUD widget, with the systems that run on it. HeroPanel builds a
 * row of portrait, health bar and damage figures, and hangs on its root the components that hold
 * references to those labels and images. The helpers hand such components back through out
 * parameters for that reason. A blow is shown by the clip from Flinch, which needs both the ring
 * from Hurt and the ShakeObject2D on the same root.
 */
using static Parvel.Content.Ui;
using static Parvel.Content.WidgetParts;

namespace Parvel.Content;

/// <summary>The player's own panel, above the ability buttons: portrait, level, tier, health and damage.</summary>
public sealed class HeroPanelContent : ContentModule
{
    private const float AboveAbilities = 104;
    private const float PortraitSize = 52;
    private const float BarWidth = 260;
    private const float BarHeight = 24;
    /// <summary>
    /// The clip in Flinch finds the picture to fade by this name, so the picture in Hurt must carry
    /// the same one.
    /// </summary>
    private const string HurtRing = "HurtRing";

    protected override void Define()
    {
        HudWidget("HeroPanel", HeroPanel)
            .System<EntityWidgetOtherEventsSystem>()
            .System<EntityWidgetColorSystem>()
            .System<EntityWidgetHealthEventsSystem>()
            .System<EntityWidgetClassIconSystem>()
            .System<EntityWidgetTierSystem>()
            .System<EntityWidgetResurrectionSystem>()
            .System<EntityDamageWidgetSystem>()
            .System<MainHeathBarInitSystem>()
            .System<AnimationUiOnPlayerDamagedSystem>();
        // This system goes on a container of its own, apart from the panel's widget.
        Container("FactionManagement_Base").System<FactionResourcesListenerSystem>();
    }

    private static SceneObject HeroPanel()
    {
        // Laid over the portrait and empty at first; the state group in the row below shows it in
        // state 1 only.
        var countdown = Number(out var seconds, "").FontSize(Theme.HeadingSize).Fill();
        var portrait = Slot(out var icon, PortraitSize)
            .With(countdown, LevelBadge(out var level, 24).At(Align.BottomLeft, -8, -4))
            .Explained(new MainCharacterTooltip());
        var bar = HealthBar(out var health, out var fill, BarWidth, BarHeight, segmented: true)
            .With(Number(out health.healthText).FontSize(Theme.BodySize).Fill());
        health.WarnsWhenLow();

        // Order is depth here: the plate comes first to lie behind the rest, and in the bar's box
        // the track is under the bar and the ring over it. State 0 has the portrait in full
        // colour, state 1 dims it and shows the countdown. The stars start at the portrait's width
        // plus one gap, which is the bar's left edge.
        return Row(Plate(), portrait, Box(EmptyTrack(), bar, Hurt()).Size(BarWidth, BarHeight), Damage(out var damage))
            .Gap(Theme.Gap)
            .At(Align.Bottom, 0, AboveAbilities)
            .With(Stars(out var tier, 16).At(Align.TopLeft, PortraitSize + Theme.Gap, -5))
            .States(out StateGroup _, 2, countdown.ShownIn(1), icon.Colors(Color.White, Dimmed))
            .Having(new EntityWidgetResurrection { resurrectionTimerText = seconds })
            .Having(new EntityWidgetIcon { image = icon })
            .Having(new EntityWidgetLevelAnimator { entityWidgetLevel = level })
            .Having(new EntityWidgetColor { infos = [FillColors(fill)] })
            .Having(level)
            .Having(tier)
            .Having(health)
            .Having(damage)
            .Having(Flinch())
            .Having(
                new ShakeObject2D
                {
                    shakeDuration = 0.3f,
                    shakeMagnitude = 5,
                    shakeSpeed = 24,
                }
            );
    }

    /// <summary>A blow jolts the panel and rings the bar in red.</summary>
    private static ClipPlayer Flinch() =>
        new()
        {
            Clips =
            [
                Clips
                    .Clip(AnimationUiOnPlayerDamagedSystem.damageAnimationKey, 0.45f)
                    .Fade(HurtRing, (0, 1), (1, 0))
                    .Event(0, nameof(ShakeObject2D.Shake)),
            ],
        };

    /// <summary>
    /// Invisible until the clip sets it to full and fades it out over 0.45 seconds. It reaches 3
    /// beyond the bar on each side, the ring's own width, so it frames the bar without covering it.
    /// </summary>
    private static SceneObject Hurt() =>
        Picture(ShapeSprite.Of(Theme.RingOf(Theme.Red, radius: 9, width: 3)))
            .Named(HurtRing)
            .Fill(-3)
            .ClickThrough()
            .Faded(0);

    /// <summary>
    /// The glass starts 26 in, half of the portrait's 52, so the portrait juts out at the left.
    /// </summary>
    private static SceneObject Plate() =>
        Picture(ShapeSprite.Of(Theme.Glass)).Fill(new Insets(PortraitSize / 2, 6, 0, 6));

    /// <summary>What is left of the bar while the hero is dead.</summary>
    private static SceneObject EmptyTrack() =>
        Picture(ShapeSprite.Of(Theme.FlatOf(Theme.Ink.WithAlpha(0.7f), 9))).Fill();

    /// <summary>
    /// The added damage starts hidden, beside the overall figure. The minimum width keeps short
    /// figures from narrowing the row, which is centred and would shift.
    /// </summary>
    private static SceneObject Damage(out EntityWidgetDamage damage)
    {
        var figures = Row(
            Icon("swords", 22),
            Number(out var overall, "").FontSize(Theme.BodySize),
            Number(out var added).FontSize(Theme.SmallestSize).Colored(Theme.Green).Hidden()
        );
        damage = new EntityWidgetDamage { overallDamageText = overall, addedDamageText = added };
        return figures.Gap(3).MinWidth(72).Pad(new Insets(0, 0, 12, 0));
    }
}
