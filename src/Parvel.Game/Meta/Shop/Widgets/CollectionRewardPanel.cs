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

    private bool isPresenting;

    public void Initialize(string titleTerm, string? rarityTerm, Action claim, SceneObject? reward)
    {
        (title.Term, rarity.Term) = (titleTerm, rarityTerm);
        claimReward.Interactable = true;
        claimReward.Clicked.Clear();
        claimReward.Clicked.Add(() =>
        {
            // First, so that a claim that fails at once can offer the button again.
            claimReward.Interactable = false;
            claim();
        });

        reward?.SetParent(rewardSpawnStand, keepWorldPose: false);
        isPresenting = true;
        if (SceneObject.ActiveInHierarchy)
            Present();
    }

    // The answer to a purchase may come when the player has left the page.
    protected override void OnEnable()
    {
        if (isPresenting)
            StartRoutine(ShowButton());
    }

    protected override void OnDisable()
    {
        rewardPanelState.State = HIDE_STATE;
        isPresenting &= claimReward.Interactable;
    }

    private void Present()
    {
        rewardPanelVFX?.RewardPlay();
        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = rewardPresetIdentifier.Id,
                MixerId = rewardMixerPresetIdentifier.Id,
                ClipReference = rewardClip,
            }
        );
        StopAllRoutines();
        StartRoutine(ShowButton());
    }

    private IEnumerator ShowButton()
    {
        yield return Wait.Seconds(showRewardButtonDelay);
        rewardPanelState.State = SHOW_STATE;
    }
}
