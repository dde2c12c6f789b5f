using System.Runtime.InteropServices;

namespace Systems;

/// <summary>Shows the hints in turn, in an order that is shuffled anew for every pass.</summary>
public sealed class HintsSystem : BaseSystem, IUpdatable
{
    private HintsConfigComponent _hintsConfig = null!;
    private HintTextMonoComponent _hintText = null!;
    private double _lastHintShowingTime;
    private int _hintIndex;

    public override void InitSystem()
    {
        _hintsConfig = Owner.World.GetSingleComponent<HintsConfigComponent>();
        _hintText = Owner.RequireView<HintTextMonoComponent>();
        ShowNextHint();
    }

    public void UpdateLocal()
    {
        if (Time.Realtime - _lastHintShowingTime >= _hintsConfig.Delay)
            ShowNextHint();
    }

    private void ShowNextHint()
    {
        var terms = _hintsConfig.HintTerms;
        if (_hintIndex == 0)
            Random.Shared.Shuffle(CollectionsMarshal.AsSpan(terms));

        _hintText.Hint.Term = terms[_hintIndex];
        _hintIndex = (_hintIndex + 1) % terms.Count;
        _lastHintShowingTime = Time.Realtime;
    }
}
