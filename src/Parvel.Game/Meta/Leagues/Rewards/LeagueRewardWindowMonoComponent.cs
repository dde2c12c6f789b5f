/*
 * Holds the parts of a league's reward window and writes the amount when there is a label for it.
 */
namespace Components;

/// <summary>The window of a league's reward.</summary>
public sealed class LeagueRewardWindowMonoComponent : Behaviour
{
    public Label? rewardAmount;
    public required Button button;
    public required AudioClipReference ShowSoundReference;
    public required AudioPresetIdentifier PresetIdentifier;

    public void SetReward(int amount) => rewardAmount?.Text = $"{amount}";
}
