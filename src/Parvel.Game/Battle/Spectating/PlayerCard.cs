namespace Components;

/// <summary>A player's card: health, name, level, portrait and skills, and a selector for the one being watched.</summary>
public class PlayerCard : Behaviour
{
    public const int NORMAL_STATE = 0;
    public const int SELECT_STATE = 2;

    public EntityWidgetHealth? HealthUI;
    public EntityWidgetName? NameUI;
    public EntityWidgetLevel? TierUI;
    public EntityWidgetIcon? IconUI;
    public EntityWidgetLevelAnimator? Animator;
    public EntityWidgetSkills? SkillsUI;
    public StateGroup? Selector;

    /// <summary>Takes each widget that the card's own object carries and none was given.</summary>
    public virtual void SetUp()
    {
        HealthUI ??= Get<EntityWidgetHealth>();
        NameUI ??= Get<EntityWidgetName>();
        TierUI ??= Get<EntityWidgetLevel>();
        IconUI ??= Get<EntityWidgetIcon>();
        Animator ??= Get<EntityWidgetLevelAnimator>();
        SkillsUI ??= Get<EntityWidgetSkills>();
    }

    public virtual void SelectItem() => Selector?.State = SELECT_STATE;

    public virtual void UnselectItem() => Selector?.State = NORMAL_STATE;

    protected override void OnWake() => SetUp();
}

/// <summary>A card with a button that watches its player.</summary>
public class SpectatePlayerCard : PlayerCard
{
    public Button? SpectateButton;
}

/// <summary>A card of the teammates' panel, which a dead player taps to watch that teammate.</summary>
public sealed class SelectPlayerCard : SpectatePlayerCard
{
    public StateAnimation? AnimationState;
}

/// <summary>A card of the observer's screen: also the countdown of a fallen hero, and the seat's wood, stone and kills.</summary>
public sealed class ObserverPlayerCard : SpectatePlayerCard
{
    public Label? DeathTimer;
    public ObserverPlayerCardResources? ObserverPlayerCardResources;

    public override void SetUp()
    {
        base.SetUp();
        ObserverPlayerCardResources ??= GetInChildren<ObserverPlayerCardResources>(includeInactive: true);
    }
}
