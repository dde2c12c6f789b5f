/*
 * Decides on a timed update whether an ability's button is shown, can be pressed and looks active.
 * SetActive follows whether the hero has the ability and acts only on a change, while
 * SetInteractable follows cooldown, charges and predicates on each pass with a shown button. Both
 * call LetGo when the button stops being usable, so that a press or drag does not outlive it.
 * InitSystem finds the views and builds the fade that these methods rely on.
 */
namespace Systems;

/// <summary>Shows a button while the hero has its ability, and lets it be pressed while that can be used.</summary>
public sealed class AttackUIShowHideSystem
    : AbilityStickSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactGlobalCommand<ActionButtonHideCommand>
{
    private const float FadeSeconds = 0.25f;

    private CanvasGroup group = null!;
    private Tween showHideTween = null!;
    private IAttackButton button = null!;
    private AttackButtonCooldownMonoComponent? cooldownBar;
    private StickPanelWidget? stick;
    private DragControl? dragControl;
    private bool isActive;

    public long IntervalInMilliseconds => 50;

    public override void InitSystem()
    {
        group = Owner.RequireView<CanvasGroup>();
        button = Owner.RequireView<IAttackButton>();
        cooldownBar = Owner.FindView<AttackButtonCooldownMonoComponent>();
        stick = Owner.FindView<StickPanelWidget>();
        dragControl = Owner.FindView<DragControl>();
        // Kept and paused, so that one tween can be restarted to show and played backwards to
        // hide.
        showHideTween = Tween
            .Float(0, 1, FadeSeconds, alpha => group.Alpha = alpha)
            .BoundTo(group.SceneObject)
            .Kept()
            .Pause();
        group.Alpha = 0;
        // The button begins shown; the first update that finds a hero without the ability hides
        // it.
        SetActive(true);
    }

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero) || group.IsGone())
            return;

        SetActive(TryGetAbility(out var ability));
        if (!isActive)
            return;

        // An ability without predicates of its own counts as allowed, but the button's predicates
        // must hold too.
        var isAllowed =
            (ability.GetAbilityPredicateComponent()?.AbilityOwnerPredicates.IsReady(hero) ?? true)
            && Owner.GetPredicatesComponent().IsReady(hero);
        var isChecked = ability.ContainsMask<AttackUINeedsCooldownCheckTagComponent>();
        // A cooldown blocks only if the ability or the button carries the check tag; the bar below
        // looks at the ability's tag alone.
        var isWaiting =
            (isChecked || Owner.ContainsMask<AttackUINeedsCooldownCheckTagComponent>())
            && ability.ContainsMask<OnCoolDownTagComponent>();
        cooldownBar?.SetCooldown(isChecked ? ability.CooldownSeconds().Full : 0);

        var hasCharges = ability.TryGetAmount(CountersMap.Charges, out var charges);
        // With a charge counter the charges alone decide: one charge left is ready even during a
        // cooldown, and zero is not.
        var isReady = hasCharges ? charges > 0 : !isWaiting;
        // A button with charges stays pressable when the predicates fail and only looks inactive.
        SetInteractable(isReady && (hasCharges || isAllowed));
        if (isReady)
            button.SetActiveState(isAllowed);
    }

    /// <summary>Hiding is up to <see cref="ActionButtonsHighlightSystem"/>.</summary>
    public void CommandGlobalReact(ActionButtonHideCommand command) { }

    private void SetInteractable(bool isInteractable)
    {
        // Only the step from usable to unusable lets go, not each pass in which the button stays
        // blocked.
        if (group.Interactable && !isInteractable)
            LetGo();
        group.Interactable = isInteractable;
        button.SetActiveRaycast(isInteractable);
    }

    private void SetActive(bool state)
    {
        if (state == isActive)
            return;

        if (state)
            showHideTween.Restart();
        else
        {
            showHideTween.PlayBackwards();
            LetGo();
        }

        isActive = group.Interactable = group.BlocksRaycasts = state;
        Owner.View.SetActive(state);
    }

    private void LetGo()
    {
        stick?.ResetPointer();
        dragControl?.ResetDrag();
    }
}
