/*
 * Builds the scene pieces that present a reward: a glowing pedestal with an empty stand, turning
 * rays, a burst of stars and the full panel with its claim button. RewardPanel assembles the
 * others and hands their parts to a CollectionRewardPanel, while shop cards use Showcase and
 * Switching on their own. Clips find the nodes they move by name, so a clip's target and the
 * matching Named call must change together. Playing reads the first clip, so it needs at least
 * one.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The pieces with which the menu's pages present a reward.</summary>
public static class RewardViews
{
    public const string Fanfare = "Sound_Reward";

    /// <summary>
    /// One shared model, from which each Showcase creates its own scene object.
    /// </summary>
    private static readonly Model Pedestal = new(
        "Pedestal",
        Shapes.Cylinder(0.86f, 0.08f, Palette.Gold, sides: 16).Up(-0.16f),
        Shapes.Cylinder(0.78f, 0.1f, Palette.Hex(0xEFE6D2), sides: 16).Up(-0.1f)
    );

    /// <summary>A pedestal in a glow, for a model as tall as a hero.</summary>
    public static SceneObject Showcase(out SceneObject stand, float unitsPerMetre)
    {
        // Left empty and handed out, so that the caller can put models under it.
        stand = new SceneObject("Model");
        // The stand is a sibling of the pedestal's model, so switching what stands on it leaves
        // the pedestal alone.
        var view = ModelView(out _, unitsPerMetre, new SceneObject("Pedestal").With(Pedestal.Create(), stand));
        // All sizes scale with unitsPerMetre: at 128 the box is 364.8 high and the halo 358.4.
        return Box(
                Halo(Color.White.WithAlpha(0.4f), unitsPerMetre * 2.8f),
                view.Fill(new Insets(0, 0, 0, unitsPerMetre / 7))
            )
            .Height(unitsPerMetre * 2.85f);
    }

    /// <summary>Makes the models under a stand take turns.</summary>
    public static ObjectSwitcher Switching(this SceneObject stand) =>
        stand.Add(
            new ObjectSwitcher
            {
                switchInterval = 3.6f,
                transitionDuration = 0.5f,
                arcHeight = 0.4f,
                moveDistance = 0.9f,
            }
        );

    /// <summary>The first clip is the default one, and plays by itself if it loops.</summary>
    public static SceneObject Playing(this SceneObject node, out ClipPlayer player, params AnimationClip[] clips) =>
        node.Having(
            player = new ClipPlayer
            {
                Clips = [.. clips],
                DefaultClip = clips[0],
                PlayOnEnable = clips[0].Loops,
            }
        );

    /// <summary>
    /// The clip sits on the outer box and spins the child named "Rays". A full turn ends where it
    /// began, so the loop shows no jump.
    /// </summary>
    public static SceneObject Rays(Color color, float size) =>
        Box(Icon("rays", size).Named("Rays").Colored(color).At(Align.Center))
            .At(Align.Center)
            .Playing(out _, Loop("Shine", 24).Spin("Rays", (0, 0, -360)));

    /// <summary>A shower of stars whenever the node is shown.</summary>
    public static SceneObject Burst(float scale) =>
        Box(Effects.Sparkles(Theme.Gold, count: 22).Attached().Scale(scale).Create()).Named("Burst").At(Align.Center);

    /// <summary>Covers the page. Hidden until its owner shows it.</summary>
    public static SceneObject RewardPanel(out CollectionRewardPanel panel, string heading, float buttonDelay)
    {
        // At 128 units per metre the showcase is 364.8 high, which the 366 given here just holds.
        var stage = Showcase(out var stand, 128).Named("Stage").Size(420, 366).At(Align.Center, 0, 50);
        var claim = BigButton(out var button, "reward_claim", Style.Confirm).At(Align.Bottom, 0, 32);
        var root = Overlay(
                Backdrop(),
                Box(Rays(Theme.Gold.WithAlpha(0.3f), 900)).At(Align.Center, 0, 50),
                Title(heading).Colored(Theme.Gold).At(Align.Top, 0, 36),
                stage,
                Burst(170),
                Column(Title(out var title), Heading(out var rarity).Colored(Theme.Gold))
                    .Gap(0)
                    .Centered()
                    .At(Align.Bottom, 0, 140),
                claim
            )
            .Named("Reward")
            .Playing(out var arrival, Clip("Arrive", 0.6f).Scale("Stage", (0, 0.3f), (1, 1, Ease.OutBack)));

        // The claim button is shown only in state 1 of the two, so whoever drives the panel must
        // switch the state before the reward can be claimed.
        panel = new()
        {
            claimReward = button,
            rewardSpawnStand = stand,
            title = title,
            rarity = rarity,
            rewardPanelVFX = root.Add(new RewardVFX { mainAnimation = arrival }),
            rewardClip = Fanfare,
            rewardPresetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset,
            rewardMixerPresetIdentifier = AudioMixerIdentifierMap.UIMixer,
            rewardPanelState = States(2, claim.ShownIn(1)),
            showRewardButtonDelay = buttonDelay,
        };
        return root.Having(panel).Hidden();
    }
}
