using QOVAFramework.AI;

namespace QOVAFramework.Engine;

public partial class PlayerReplacementComponentBluePrint
{
    /// <summary>The tree that steers the character while a bot stands in for its player.</summary>
    public BaseBehaviourTree? behaviourTree;

    public override void FillComponent(EntityRef? dealer) => component.BotBehaviourID = behaviourTree?.ID ?? 0;
}
