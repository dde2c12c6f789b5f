/*
 * Looks up a clip player and an animator in the owner's view once, at initialisation, and starts
 * both on each health loss of the local hero. Either may be missing, and without a view both stay
 * null, so the reaction then plays nothing.
 */
namespace Systems;

/// <summary>Plays a screen's damage animation each time the local hero loses health.</summary>
public sealed class AnimationUiOnPlayerDamagedSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>
{
    public const string damageAnimationKey = "UiWindow_damage";
    public static readonly AnimatorId OnDamage = "OnDamage";

    private ClipPlayer? targetAnimation;
    private Animator? uiAnimator;

    public override void InitSystem()
    {
        if (Owner.View?.SceneObject is not { } view)
            return;

        // Inactive children are searched too, and the first player that has the damage clip is
        // taken, so players with other clips are passed over.
        targetAnimation = view.GetAllInChildren<ClipPlayer>(includeInactive: true)
            .FirstOrDefault(player => player.GetClip(damageAnimationKey) is not null);
        uiAnimator = view.GetInChildren<Animator>();
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> command)
    {
        if (command.Difference >= 0 || command.Owner.GUID != LazyMainCharacter.Get().GUID)
            return;

        targetAnimation?.Play(damageAnimationKey);
        uiAnimator?.SetTrigger(OnDamage);
    }
}
