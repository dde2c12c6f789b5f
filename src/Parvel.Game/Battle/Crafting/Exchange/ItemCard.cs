/*
 * Shows one convert and switches between three looks held in stateGroup. Its owner fills it
 * through SetCost and SetToInfo, then may call SetLock or SetActive every frame, so both do
 * nothing when the state needs no change. Show and Hide run over time and can overtake each other;
 * they settle this through the showed field, which holds the latest request. The countdown is
 * refreshed in OnUpdate from the world's craft cooldowns.
 */
namespace Components;

/// <summary>The card of one convert: for sale, cooling down or locked, as it is told.</summary>
public sealed class ItemCard : Behaviour
{
    public const int STATE_BUY = 0;
    public const int STATE_COOLDOWN = 1;
    public const int STATE_LOCK = 2;

    /// <summary>
    /// Positions in the clip list of _animation, which must hold the show clip first and the hide
    /// clip second.
    /// </summary>
    private const int SHOW_INDEX = 0;
    private const int HIDE_INDEX = 1;

    public required Label Title;
    public required SimpleTooltipEmitter TooltipEmitter;
    public required Label LockTitleCooldown;
    public required Label Cooldown;
    public required Label LockTitle;
    public required Image Icon;
    public required StateGroup RareItemColorGroup;
    public required BuildingCardButton ConfirmButton;
    public required CanvasGroup Visibility;
    public required StateGroup stateGroup;
    public required ClipPlayer _animation;

    [NotCopied]
    private CraftCooldownsComponent? cooldownsComponent;
    /// <summary>
    /// Set before the waits in Show and Hide, so that whichever resumes later can tell that the
    /// other has been called since.
    /// </summary>
    private bool showed;
    /// <summary>
    /// Starts at -1, which a countdown clamped at 0 can never equal, so the first value is always
    /// written.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>The craft cooldown that the card shows; 0 for none.</summary>
    public int CooldownCounterId { get; set; }

    /// <summary>
    /// Null when there are no cooldowns or none under this id; the lock then counts as a plain one
    /// and the countdown text is left alone.
    /// </summary>
    private float? SecondsLeft =>
        cooldownsComponent is not null && cooldownsComponent.CooldownTicks.TryGetValue(CooldownCounterId, out var left)
            ? left
            : null;

    public Task SetCost(IReadOnlyList<(AssetReference Icon, int Cost, bool Enough)> price) =>
        ConfirmButton.SetCost(price);

    public void SetButtonWithoutCost() => ConfirmButton.SetSimpleChoose();

    public async Task SetToInfo(EntityRef convert)
    {
        var name = convert.GetNameComponent()?.Name.ToString(convert) ?? "";
        var description = convert.GetPerkDescriptionComponent()?.Description.ToString(convert) ?? "";
        // Only converts that refer to a counter have a tier here; the others end up with colour
        // state 0.
        var tier = convert.ContainsMask<CounterReferenceComponent>()
            ? convert.GetClassInfoComponent()?.GetActualClass().TierId
            : null;
        Title.Term = name;
        TooltipEmitter.TooltipData = [new TooltipTitle(name), new TooltipDescription(null, description)];

        var icon = await Assets.LoadOrDefault<Sprite>(IconOf(convert));
        // The card can be destroyed while the icon loads, and its views must not be touched after
        // that.
        if (this.IsGone())
            return;

        (Icon.Sprite, Icon.Color) = (icon, Color.White);
        // The subtraction binds tighter than "??": tier 3 gives state 2, and no tier gives 0.
        RareItemColorGroup.State = tier - 1 ?? 0;
    }

    /// <summary>A card that is locked or cooling down keeps its first reason until <see cref="SetActive"/>.</summary>
    public void SetLock(string? lockTitle)
    {
        if (stateGroup.State != STATE_BUY)
            return;

        var isCoolingDown = SecondsLeft > 0;
        stateGroup.State = isCoolingDown ? STATE_COOLDOWN : STATE_LOCK;
        (isCoolingDown ? LockTitleCooldown : LockTitle).Term = lockTitle;
        // Writes the seconds now, so that the cooldown look does not appear with an old number
        // until the next update.
        ShowCountdown();
    }

    public void SetActive()
    {
        if (stateGroup.State != STATE_BUY)
            stateGroup.State = STATE_BUY;
    }

    public async Task Show(float delayBeforeShow = 0)
    {
        if (showed)
            return;

        (showed, Visibility.Interactable) = (true, false);
        if (delayBeforeShow > 0)
            await MainThread.DelaySeconds(delayBeforeShow);
        // A Hide during the delay has reset showed, and the card then stays invisible.
        if (!showed || this.IsGone())
            return;

        (Visibility.Alpha, Visibility.Interactable) = (1, true);
        _animation.Play(_animation.Clips[SHOW_INDEX]);
    }

    public async Task Hide()
    {
        // A card that was never shown returns at once, so a caller that destroys it afterwards
        // does not wait for an animation.
        if (!showed || this.IsGone())
            return;

        var clip = _animation.Clips[HIDE_INDEX];
        showed = Visibility.Interactable = false;
        _animation.Play(clip);
        await MainThread.DelaySeconds(clip.Length);
        // A Show during the clip has set showed again, and its full alpha must not be overwritten.
        if (!showed && !this.IsGone())
            Visibility.Alpha = 0;
    }

    protected override void OnWake()
    {
        (Visibility.Alpha, Visibility.Interactable) = (0, false);
        cooldownsComponent = CraftCooldownsGlobalSystem.GetCooldowns(ClientWorldManager.World);
    }

    protected override void OnUpdate() => ShowCountdown();

    /// <summary>The look of the goods that the convert yields, else that of its counter, else its own icon.</summary>
    private static AssetReference IconOf(EntityRef convert)
    {
        // The first counter that has a configured look wins; a missing counter or one without a
        // look passes the choice on to the next.
        var looks = convert.World.GetSingleComponent<CounterToViewGlobalComponent>();
        foreach (
            var product in (int?[])
                [convert.GetCounterReferenceComponent()?.CounterId, convert.GetCounterComponent()?.CounterId]
        )
        {
            if (product is { } counter && looks is not null && looks.TryGetConfig(counter, out var look))
                return look.IconRef;
        }

        return convert.GetIconComponent()?.iconRef ?? default;
    }

    /// <summary>The whole seconds left, written only when they change.</summary>
    private void ShowCountdown()
    {
        // Rounds to the nearest second: 2.6 is written as 3 and 2.4 as 2, and 2.3 after that
        // writes nothing.
        if (SecondsLeft is { } left && Maths.RoundToInt(Math.Max(0, left)) is var seconds && seconds != shownSeconds)
            Cooldown.Text = $"{shownSeconds = seconds}";
    }
}
