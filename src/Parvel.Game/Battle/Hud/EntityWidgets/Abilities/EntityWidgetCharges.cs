namespace Components;

/// <summary>A row of pips, one for each charge of an ability.</summary>
public sealed class EntityWidgetCharges : Behaviour
{
    public const int Idel = 0;
    public const int Done = 1;

    public required SceneObject chargesRoot { get; init; }
    public required List<Charge> chargeItems { get; init; }

    public bool IsVisible
    {
        get => chargesRoot.ActiveSelf;
        set => chargesRoot.SetActive(value);
    }

    /// <summary>Only a charge that has just been gained flashes.</summary>
    public void SetCharges(int amount, bool isDecrement)
    {
        for (var i = 0; i < chargeItems.Count; i++)
        {
            chargeItems[i].BarCompleted.FillAmount = i < amount ? 1 : 0;
            chargeItems[i].State.State = i + 1 == amount && !isDecrement ? Done : Idel;
        }
    }

    public void UpdateProgressBar(float cooldownDefault, float cooldownAmount, int chargesAmount)
    {
        // A cooldown of no length would fill the bar with no number at all.
        if (chargesAmount >= 0 && chargesAmount < chargeItems.Count && cooldownDefault > 0)
            chargeItems[chargesAmount].BarCompleted.FillAmount = 1 - cooldownAmount / cooldownDefault;
    }

    public sealed record Charge(StateAnimation State, Image BarCompleted);
}
