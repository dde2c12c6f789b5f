/*
 * Copies the ids of the behaviour trees picked on a blueprint into its component. Without a tree,
 * a bot keeps the id that its component already has, while a side's id becomes 0.
 */
using QOVAFramework.AI;

namespace QOVAFramework.Engine;

public partial class AIBehaviourComponentBluePrint
{
    public BaseBehaviourTree? behaviourTree;

    public override void FillComponent(EntityRef? dealer) =>
        component.BehaviourID = behaviourTree?.ID ?? component.BehaviourID;
}

public partial class TeamAIHolderComponentBluePrint
{
    public TeamBehaviourTree? TeamBotToLeftFaction;
    public TeamBehaviourTree? TeamBotToRightFaction;

    public override void FillComponent(EntityRef? dealer)
    {
        component.TeamBotToLeftFactionID = TeamBotToLeftFaction?.ID ?? 0;
        component.TeamBotToRightFactionID = TeamBotToRightFaction?.ID ?? 0;
    }
}
