/*
 * Fills the component's container id from the chosen container.
 */
namespace QOVAFramework.Engine;

public partial class SpawnEntityAfterDeathComponentBluePrint
{
    public EntityContainer? Container;

    /// <summary>
    /// With no container chosen, the id already in the component stays.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.EntityContainerId = Container?.ContainerIndex ?? component.EntityContainerId;
}
