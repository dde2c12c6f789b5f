/*
 * Binds a widget to the entity it was opened for and redraws its texts and bars as that entity
 * changes. ShowUICommand leads to Bind, which waits for the selector to put a variant in place and
 * then sends EntityWidgetInitCommand; that reaches OnTarget, which finds the parts and draws them
 * all once. From then on each reaction checks that the change concerns the target and redraws only
 * what it affects. A variant may lack any of the parts, so each is optional.
 */
namespace Systems;

/// <summary>Starts a widget once it has opened, and keeps its name, level, progress and size up to date.</summary>
public sealed class EntityWidgetOtherEventsSystem
    : EntityWidgetPartSystem,
        IReactCommand<ShowUICommand>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HorseConsumedGoodsCommand>>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.DamageCommand>>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthMaxCommand>>,
        IReactGlobalCommand<NameChangedCommand>,
        IReactGlobalCommand<LocalizationWasChangedCommand>,
        IReactGlobalCommand<DeathCommand>,
        IReactGlobalCommand<CharacterGradeWillChangeCommand>
{
    private EntityWidgetName? widgetName;
    private EntityWidgetSize? widgetSize;
    private EntityWidgetLevelAnimator? widgetLevel;
    private EntityWidgetProgressAnimator? widgetProgress;
    private ClassInfoComponent? watchedClasses;
    /// <summary>
    /// Kept so that Dispose unsubscribes from the very signal that InitSystem subscribed to.
    /// </summary>
    private Signal? languageChanged;

    public override void InitSystem()
    {
        languageChanged = Localization.LanguageChanged;
        languageChanged.Add(ShowName);
    }

    public override void Dispose()
    {
        languageChanged?.Remove(ShowName);
        WatchClasses(null);
        base.Dispose();
    }

    public void CommandReact(ShowUICommand command) => Bind(command.Owner).Forget();

    /// <summary>
    /// A living target that is already set wins over the one in the command, so a repeated init
    /// redraws the same target instead of switching.
    /// </summary>
    public override void CommandReact(EntityWidgetInitCommand command) =>
        base.CommandReact(Target.IsAlive() ? new EntityWidgetInitCommand(Target) : command);

    /// <summary>
    /// Sets the target directly, because the init reaction would keep an earlier target that is
    /// still alive.
    /// </summary>
    public void OnMainCharacterExists(EntityRef character)
    {
        Target = character;
        OnTarget();
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HorseConsumedGoodsCommand> command)
    {
        if (IsTarget(command.Owner))
            ShowProgress(silent: false);
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.DamageCommand> command) =>
        ShowGain(command.Owner, CountersMap.Damage, command.Difference);

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthMaxCommand> command) =>
        ShowGain(command.Owner, CountersMap.HealthMax, command.Difference);

    public void CommandGlobalReact(NameChangedCommand command)
    {
        if (IsTarget(command.Character))
            ShowName();
    }

    public void CommandGlobalReact(LocalizationWasChangedCommand command) => ShowName();

    public void CommandGlobalReact(DeathCommand command)
    {
        if (!IsTarget(command.DeathObject))
            return;

        ShowLevel();
        ShowProgress(silent: true);
    }

    public void CommandGlobalReact(CharacterGradeWillChangeCommand command)
    {
        if (IsTarget(command.Owner))
            ShowLevel();
    }

    protected override void OnTarget()
    {
        // Looked up on each call, since the parts come with the variant that the selector has put
        // in; the methods below skip a part that is null.
        widgetName = Owner.FindView<EntityWidgetName>();
        widgetSize = Owner.FindView<EntityWidgetSize>();
        widgetLevel = Owner.FindView<EntityWidgetLevelAnimator>();
        widgetProgress = Owner.FindView<EntityWidgetProgressAnimator>();

        ShowName();
        ShowLevel();
        ShowProgress(silent: true);
        CloseOverHiddenEnemy();
        ShowSize();
    }

    private async Task Bind(Guid targetId)
    {
        // A target that is missing or dead by now leaves nothing to show, so the widget entity
        // itself is destroyed.
        if (!Owner.World.TryGetEntityByID(targetId, out var target) || !target.IsAlive())
        {
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
            return;
        }

        // HasTarget below reads Target, so it is set first. A class sync during the load may
        // already call ShowLevel, which does nothing while no badge has been found.
        Target = target;
        WatchClasses(target.GetClassInfoComponent());
        var selector = Owner.RequireView<EntityWidgetSelector>();
        // A target can be alive and yet past its after-life; its widget is switched off, with no
        // variant loaded and no init sent.
        if (!HasTarget)
        {
            selector.SceneObject.SetActive(false);
            return;
        }

        await selector.Init(target);
        // The widget may have been closed during the wait, and a dead entity must not be sent the
        // init command.
        if (!Owner.IsAlive())
            return;

        Owner.Command(new EntityWidgetInitCommand(target));
        // Comes after the init, so the hero takes over from the target the widget opened for.
        if (Owner.ContainsMask(QMasks.MainCharacterWidgetTargetComponent))
            LazyMainCharacter.ExecuteWhenExists(OnMainCharacterExists, Owner);
    }

    /// <summary>
    /// Redraws the level after each sync of the classes of the target that the widget opened for. The watch ends with
    /// the widget, whose badge goes back to the pool and would otherwise be redrawn for the old target under another.
    /// </summary>
    private void WatchClasses(ClassInfoComponent? classes)
    {
        // The old subscription goes before the new one, so binding again does not draw the level
        // twice for one sync. Passing null only ends the watch.
        watchedClasses?.AfterSyncEvent -= ShowLevel;
        watchedClasses = classes;
        watchedClasses?.AfterSyncEvent += ShowLevel;
    }

    private void ShowName()
    {
        if (widgetName is null || !Target.IsAlive())
            return;

        var name = Target.GetUIName();
        widgetName.SetName(name);
        widgetName.SetVisibility(!string.IsNullOrEmpty(name));
    }

    /// <remarks>
    /// A target without counters has its level hidden too: a badge from the pool left as it was would show the level of
    /// whatever it last stood over.
    /// </remarks>
    private void ShowLevel()
    {
        if (widgetLevel is null || !Target.IsAlive())
            return;

        // A target without class info still counts as having a level; only a default base class
        // hides it. A step of 2 is then shown as 2 on a hero and as 3 on anything else.
        var hasLevel =
            Target.TryGetAmount(CountersMap.Step, out var step)
            && Target.GetClassInfoComponent()?.GetBaseClass().IsDefaultClass != true;
        widgetLevel.SetLevelIndicatorVisible(hasLevel);

        // Heroes count their steps from one, everything else from zero.
        if (hasLevel)
            widgetLevel.SetLevel((int)step + (Target.ContainsMask(QMasks.CharacterTagComponent) ? 0 : 1));
    }

    /// <summary>
    /// Nothing is shown while the target occupies a place. The difference is passed on with its
    /// sign, so losses arrive here as well as gains.
    /// </summary>
    private void ShowGain(EntityRef entity, int counterId, float difference)
    {
        if (IsTarget(entity) && !Target.ContainsMask(QMasks.CharacterOccupiedTagComponent))
            widgetLevel?.SetCounterUpdate(counterId, difference);
    }

    /// <summary>
    /// With 30 consumed of 120 the indicator gets 0.25, and at 120 the bar is hidden. A requirement
    /// of zero also takes the hiding branch for any amount from zero up, which keeps the division
    /// from running on zero.
    /// </summary>
    private void ShowProgress(bool silent)
    {
        if (
            widgetProgress is null
            || Target.GetHorseUpgradeInfoComponent() is not { } growth
            || !Target.TryGetAmount(CountersMap.HorseConsumedGoods, out var consumed)
        )
            return;

        // Once grown, the bar goes for good; nothing here shows it again.
        if (consumed >= growth.ResourceToUpgrade)
            widgetProgress.SetActive(false);
        else
            widgetProgress.UpdateLevelIndicator(consumed / growth.ResourceToUpgrade, silent);
    }

    /// <summary>
    /// IsSameFaction is false without a local hero, so any hidden target then has its widget
    /// closed.
    /// </summary>
    private void CloseOverHiddenEnemy()
    {
        if (Target.GetVisualHideComponent() is { IsHidden.CurrentValue: true } && !IsSameFaction)
            Owner.World.Command(new HideUICommand(Owner.UiId, Owner));
    }

    /// <summary>
    /// The small size is set outright too, since a variant from the pool may still have the size
    /// its last target gave it.
    /// </summary>
    private void ShowSize()
    {
        if (Target.ContainsMask(QMasks.LargeUIWidgetTagComponent))
            widgetSize?.SetLarge();
        else
            widgetSize?.SetSmall();
    }
}
