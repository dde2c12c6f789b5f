namespace Components;

/// <summary>The action that a hero or a transport last began, for the other players to see.</summary>
public sealed class AnimationAndVisualStateComponent : NetworkVersionedBaseComponent, IAfterSerializationComponent
{
    public static readonly int TypeHash = TypesMap.GetHashOfComponentByType<AnimationAndVisualStateComponent>();

    [Field(0)]
    public int AbilityIndex;

    /// <summary>A <see cref="PlayerAnimatorTriggers"/> value; 0 is none.</summary>
    [Field(1)]
    public int CurrentAnimation;

    public override void Clone(IComponent from)
    {
        var source = (AnimationAndVisualStateComponent)from;
        (AbilityIndex, CurrentAnimation) = (source.AbilityIndex, source.CurrentAnimation);
    }

    public void AfterSync()
    {
        if (CurrentAnimation != 0)
            Owner.Command(
                new AnimationSetCommand((PlayerAnimatorTriggers)CurrentAnimation, AnimationCommandType.PlayOnce)
            );
    }

    /// <summary>
    /// Whether this machine plays the entity's actions itself: the local hero and the transport that it drives. Their
    /// actions play from the prediction, so the server's copies of this component are not taken in: taken in, each
    /// copy played the same one-shot a second time and restarted the swing.
    /// </summary>
    public static bool IsPlayedHere(EntityRef entity) =>
        LazyMainCharacter.TryGet(out var hero)
        && (entity == hero || (hero.TryGetDrivenTransport(out var transport) && entity == transport));
}
