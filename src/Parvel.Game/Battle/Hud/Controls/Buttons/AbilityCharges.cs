namespace Components;

/// <summary>A row of pips, one for each charge that an ability can store.</summary>
public sealed class AbilityCharges : Behaviour
{
    // The states of a pip.
    public const int Available = 0;
    public const int Empty = 1;
    public const int Refilling = 2;
    public const int JustGained = 3;
    public const int InUse = 4;

    public required SceneObject chargesRoot;
    public required List<StateAnimation> charges;
    public int activeLastIndex;

    public bool IsVisible
    {
        get => chargesRoot.ActiveSelf;
        set => chargesRoot.SetActive(value);
    }

    public bool IsUsed
    {
        get => charges[activeLastIndex].State == InUse;
        set => charges[activeLastIndex].State = value ? InUse : Available;
    }

    public void SetCharges(int value, int different)
    {
        for (var i = 0; i < charges.Count; i++)
        {
            charges[i].State = (i - value) switch
            {
                > 0 => Empty,
                0 => Refilling,
                -1 when different > 0 => JustGained,
                _ => Available,
            };
        }
    }

    /// <summary>The number of pips is authored.</summary>
    public void SetChargesMax(int value) { }

    protected override void OnWake() => IsVisible = false;
}
