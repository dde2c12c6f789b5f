/*
 * Shows an amount that Init sets at once and UpdateCurrencies then runs up or down, comparing each
 * new amount with the last one to choose whether the gain effect plays.
 */
namespace Components;

/// <summary>A currency's icon and running number, with a flourish when the amount grows.</summary>
public sealed class MetaResourceWidgetComponent : Behaviour
{
    private const string PlainInteger = "#########0";
    private const float OwnPace = -1;

    private int oldValue;
    /// <summary>
    /// Init is called again at each update of the user data; without this guard oldValue would
    /// already equal the new amount, and no change would run or play the effect.
    /// </summary>
    private bool hasInited;

    public Emitter? AddCurrencyEffect { get; init; }
    public required TextMeshBENumber CurrencyText { get; init; }
    public required Image Image { get; init; }

    public Sprite? IconSpite
    {
        set
        {
            Image.Sprite = value;
            if (value is not null)
                Image.Color = Color.White;
        }
    }

    /// <summary>Only the first call counts.</summary>
    public void Init(int amount)
    {
        if (hasInited)
            return;

        CurrencyText.Init(amount, PlainInteger);
        (oldValue, hasInited) = (amount, true);
    }

    public void UpdateCurrencies(int amount, bool withoutAnimation = false)
    {
        if (amount == oldValue)
        {
            CurrencyText.ImmediatelyChangeTo(amount);
            return;
        }

        // Going from 100 to 150 plays the effect if the widget is visible; going from 150 to 120
        // only runs the number.
        if (amount > oldValue && SceneObject.ActiveInHierarchy)
            AddCurrencyEffect?.Play();
        CurrencyText.ChangeTo(amount, OwnPace, withoutAnimation);
        oldValue = amount;
    }
}
