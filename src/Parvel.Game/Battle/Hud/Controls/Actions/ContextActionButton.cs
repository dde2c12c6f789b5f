/*
 * Draws one context slot and turns its clicks into ability commands. Activate sets whether the
 * slot is on, UpdateContext gives it an icon and an ability id, and a click sends that id unless
 * the slot is inactive or in its use delay. The cooldown image is shared by the lock, the cooldown
 * and the use delay, with the lock taking precedence. OnWake records the authored look, which
 * permanent slots return to. The derived class does the same for a border.
 */
namespace Components;

/// <summary>The view of one slot of context actions. A click uses the ability that it was last given.</summary>
public class ContextActionButton : GetComponentBase<Button>, IContextActionButton
{
    private const int HIDE_STATE = 0;
    private const int SHOW_STATE = 1;

    /// <summary>A permanent slot, which changes its look rather than hiding.</summary>
    public bool isDefault;
    public StateGroup? defaultState;
    public required Image image;
    public Image? cooldown;
    public Color highlightColor = new(1, 0, 1, 1);

    private Sprite? defaultSprite;
    private Color defaultImageColor;
    private bool isHighlighted;
    private ActionButtonSpamComponent? spamComponent;

    public Signal OnClickEvent { get; } = new();
    public int AbilityId { get; private set; }
    public bool IsActive { get; private set; }
    public float LeftDelayUse { get; private set; }
    public bool HasCooldown => cooldown is not null;
    public bool IsDelayUse => LeftDelayUse > 0;

    public bool IsInteractable
    {
        get => Get().Interactable;
        set => Get().Interactable = value;
    }

    public bool IsLock
    {
        get;
        set
        {
            // Without a cooldown image the lock can't be set and stays false.
            if (!HasCooldown || field == value)
                return;

            field = value;
            // Locking fills the shade, unlocking clears it; in between UpdateCooldown leaves it
            // alone.
            Shade(value ? 1 : 0);
        }
    }

    public virtual void Activate(bool isActive, bool isDefaultView)
    {
        IsActive = isActive;
        var state = isActive ? SHOW_STATE : HIDE_STATE;
        if (isDefault)
            ShowPermanent(state, isDefaultView);
        else if (SceneObject.ActiveSelf != isActive)
        {
            defaultState?.State = state;
            SceneObject.SetActive(isActive);
        }
    }

    public virtual void UpdateContext(
        Color iconColor,
        Color borderColor,
        Sprite? sprite,
        int abilityId,
        bool isSpamming
    )
    {
        spamComponent?.Enabled = isSpamming;
        ShowIcon(sprite, iconColor);
        AbilityId = abilityId;
    }

    public void UpdateCooldown(float value)
    {
        // Skips a redraw when the fill already has this value.
        if (!IsLock && cooldown?.FillAmount != value)
            Shade(value);
    }

    /// <summary>
    /// The value serves both as the delay left and as the fill. Anything above 0 blocks clicks, and
    /// 0 lets them through again; the delay is stored even while the lock keeps the shade as it is.
    /// </summary>
    public void UpdateDelayUse(float value) => UpdateCooldown(LeftDelayUse = value);

    public void SimulateButtonDown()
    {
        // While spamming is on, the key drives the spam component instead of making a single
        // click.
        if (spamComponent is { Enabled: true })
            spamComponent.Press();
        else if (Get() is { Enabled: true, Interactable: true } button)
            button.Click();
    }

    public void SimulateButtonUp() => spamComponent?.Release();

    /// <summary>
    /// Sets the flag alone; the colour follows the next time ShowIcon runs.
    /// </summary>
    public void EnableHighlight(bool enable) => isHighlighted = enable;

    protected override void OnWake()
    {
        (defaultSprite, defaultImageColor) = (image.Sprite, image.Color);
        defaultState ??= SceneObject.Get<StateGroup>();
        spamComponent = SceneObject.Get<ActionButtonSpamComponent>();
        // Off until UpdateContext brings an action that spams.
        spamComponent?.Enabled = false;
        Get().Clicked.Add(OnClick);
        // Listeners hear of clicks that OnClick drops too.
        Get().Clicked.Add(OnClickEvent.Raise);
    }

    private void OnClick()
    {
        if (IsActive && !IsDelayUse)
            ClientWorldManager.World.Command(new ExecuteAbilityClientCommand(AbilityId));
    }

    private void ShowPermanent(int state, bool isDefaultView)
    {
        // Nothing to do if the state is set and the authored sprite is showing. Another sprite
        // means that an action has dressed the slot, so the default view may have to be restored.
        if (defaultState?.State == state && image.Sprite == defaultSprite)
            return;

        defaultState?.State = state;
        if (isDefaultView)
            ShowIcon(defaultSprite, defaultImageColor);
    }

    private void ShowIcon(Sprite? sprite, Color color) =>
        (image.Sprite, image.Color) = (sprite, isHighlighted ? highlightColor : color);

    private void Shade(float amount)
    {
        // An amount of 0.25 fills a quarter and shows the overlay; 0 hides it.
        cooldown?.FillAmount = amount;
        cooldown?.SceneObject.SetActive(amount > 0);
    }
}

/// <summary>A slot whose border takes the colour of its action.</summary>
public sealed class ContextActionBorderButton : ContextActionButton
{
    public required Image border;

    private Color defaultBorderColor;

    public override void Activate(bool isActive, bool isDefaultView)
    {
        base.Activate(isActive, isDefaultView);
        if (isDefault && isDefaultView)
            border.Color = defaultBorderColor;
    }

    public override void UpdateContext(
        Color iconColor,
        Color borderColor,
        Sprite? sprite,
        int abilityId,
        bool isSpamming
    )
    {
        base.UpdateContext(iconColor, borderColor, sprite, abilityId, isSpamming);
        border.Color = borderColor;
    }

    protected override void OnWake()
    {
        // The base records the icon's authored look, and the border's is kept here for Activate.
        base.OnWake();
        defaultBorderColor = border.Color;
    }
}
