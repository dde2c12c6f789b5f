/*
 * Starts the countdown by setting DelayMs on the entity's DestroyEntityAfterDelayComponent, which
 * is added if missing and overwritten if present.
 */
namespace Components;

/// <summary>Ends any after-life after a fixed time.</summary>
public sealed class DeleteAfterDelayMonoComponent : Behaviour, IAfterLifeAction
{
    public float DelayTime = 2;

    public bool CheckIndex(int afterLifeIndex) => true;

    public void Action(EntityRef entity) =>
        entity.GetOrAddComponent<DestroyEntityAfterDelayComponent>().DelayMs = DelayTime.ToMilliseconds();
}
