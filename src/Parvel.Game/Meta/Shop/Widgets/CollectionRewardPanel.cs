/*
 * Fills the panel for one reward, plays its effect and sound, and starts a routine that switches
 * the state group to offer the button after a delay. Initialize can run again on the same panel:
 * it replaces the click handler and restarts the wait. Disabling the panel cancels the wait, so
 * the next showing needs a new Initialize call.
 */
using System.Collections;

namespace Components;

/// <summary>Presents a reward with a fanfare, and after a while offers the button that takes it.</summary>
public sealed class CollectionRewardPanel : Behaviour
{
    private const int HIDE_STATE = 0;
    private const int SHOW_STATE = 1;

    public required Button claimReward;
    public required SceneObject rewardSpawnStand;
    public required Label title;
    public required Label rarity;
    public RewardVFX? rewardPanelVFX;
    public required AudioClipReference rewardClip;
    public required AudioPresetIdentifier rewardPresetIdentifier;
    public required AudioMixerIdentifier rewardMixerPresetIdentifier;
    public required StateGroup rewardPanelState;
    public float showRewardButtonDelay = 3.3f;

    private Routine? showingButton;

    public void Initialize(string titleTerm, string? rarityTerm, Action claim, SceneObject? reward)
    {
        (title.Term, rarity.Term) = (titleTerm, rarityTerm);
        // Handlers accumulate, so without this a reused panel would also run the previous reward's
        // claim.
        claimReward.Clicked.Clear();
        claimReward.Interactable = true;
        claimReward.Clicked.Add(() =>
        {
            // Before the claim: a claim that fails at once offers the button again, and must not be locked out after.
            claimReward.Interactable = false;
            claim();
        });

        reward?.SetParent(rewardSpawnStand, keepWorldPose: false);
        rewardPanelVFX?.RewardPlay();
        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = rewardPresetIdentifier.Id,
                MixerId = rewardMixerPresetIdentifier.Id,
                ClipReference = rewardClip,
            }
        );
        // With the default 3.3 seconds, a wait begun 2 seconds earlier would otherwise show the
        // button after only 1.3.
        showingButton?.Stop();
        showingButton = StartRoutine(ShowButton());
    }

    protected override void OnDisable()
    {
        // Initialize leaves the state alone, so this reset keeps the button hidden when the next
        // showing begins.
        rewardPanelState.State = HIDE_STATE;
        showingButton?.Stop();
        showingButton = null;
    }

    private IEnumerator ShowButton()
    {
        yield return Wait.Seconds(showRewardButtonDelay);
        rewardPanelState.State = SHOW_STATE;
    }
}
