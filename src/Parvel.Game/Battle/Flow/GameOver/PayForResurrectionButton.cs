/*
 * Shows the price of a resurrection and lets the button be pressed only when the player can afford
 * it. SetupButton loads the icon of the resource, UpdateRebornAmount compares price and funds, and
 * EnableButton applies the outcome to icon, text and button together.
 */
namespace Components;

/// <summary>A button that offers to come back to life for a price.</summary>
public sealed class PayForResurrectionButton : Behaviour
{
    public required Image counterIcon;
    public required Label countTxt;
    public required Label buttonTxt;
    public required Button button;
    public required string enabledButtonText;
    public required string disableButtonText;

    private bool isDisabled;

    public Button Button => button;

    public async Task SetupButton(int resourceId)
    {
        var looks = ClientWorldManager.World.GetSingleComponent<CounterToViewGlobalComponent>();
        // A resource without a configuration keeps the icon that the button already has.
        if (!looks.TryGetConfig(resourceId, out var config))
            return;

        var icon = await Assets.Load<Sprite>(config.IconRef);
        // The button may have been destroyed while the sprite was loading.
        if (this.IsAlive())
            SetVisualCounter(icon);
    }

    public void UpdateRebornAmount(int required, int available)
    {
        // Once Disable has been called, new amounts change neither the price nor the state.
        if (isDisabled)
            return;

        // Having exactly the price is enough: 50 required and 50 available enables the button.
        EnableButton(available >= required);
        countTxt.Text = required.ToString(Localization.Culture);
    }

    public void EnableButton(bool enable)
    {
        counterIcon.Color = enable ? button.Look.NormalColor : button.Look.DisabledColor;
        buttonTxt.Term = enable ? enabledButtonText : disableButtonText;
        button.Interactable = enable;
    }

    public void Disable()
    {
        isDisabled = true;
        button.Interactable = false;
    }

    public void SetVisualCounter(Sprite icon) => counterIcon.Sprite = icon;

    public void SetActive(bool active) => SceneObject.SetActive(active);
}
