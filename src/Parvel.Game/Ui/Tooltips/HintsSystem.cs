using System.Runtime.InteropServices;

namespace Systems;

/// <summary>Shows the hints in turn, in an order that is shuffled anew for every pass.</summary>
public sealed class HintsSystem : BaseSystem, IUpdatable
{
    private HintsConfigComponent hintsConfig = null!;
    private HintTextMonoComponent hintText = null!;
    private double lastHintShowingTime;
    private int hintIndex;

    public override void InitSystem()
    {
        hintsConfig = Owner.World.GetSingleComponent<HintsConfigComponent>();
        hintText = Owner.RequireView<HintTextMonoComponent>();
        ShowNextHint();
    }

    public void UpdateLocal()
    {
        if (Time.Realtime - lastHintShowingTime >= hintsConfig.Delay)
            ShowNextHint();
    }

    private void ShowNextHint()
    {
        var terms = hintsConfig.HintTerms;
        if (hintIndex == 0)
            Random.Shared.Shuffle(CollectionsMarshal.AsSpan(terms));

        hintText.Hint.Term = terms[hintIndex];
        hintIndex = (hintIndex + 1) % terms.Count;
        lastHintShowingTime = Time.Realtime;
    }
}
