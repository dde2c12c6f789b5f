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
        Shuffle(hintsConfig.HintTerms);
        ShowNextHint();
        lastHintShowingTime = Time.Realtime;
    }

    public void UpdateLocal()
    {
        if (Time.Realtime - lastHintShowingTime < hintsConfig.Delay)
            return;

        lastHintShowingTime = Time.Realtime;
        ShowNextHint();
    }

    /// <summary>From the last place to the second, each place swaps with one drawn at or before it.</summary>
    private static void Shuffle(List<string> terms)
    {
        for (var count = terms.Count; count >= 2; count--)
        {
            var drawn = Rng.Range(0, count);
            (terms[drawn], terms[count - 1]) = (terms[count - 1], terms[drawn]);
        }
    }

    private void ShowNextHint()
    {
        var terms = hintsConfig.HintTerms;
        hintText.Hint.Term = terms[hintIndex];
        if (++hintIndex < terms.Count)
            return;

        hintIndex = 0;
        Shuffle(terms);
    }
}
