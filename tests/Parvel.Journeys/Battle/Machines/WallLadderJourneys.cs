using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class WallLadderJourneys : Journey
{
    [Journey]
    public void AHeroClimbsTheLadderOutOverThePalisadeAndBackIn()
    {
        ReachBattle("Robin");
        var ladder = NearestWith(QMasks.ActionPointsComponent, Home.Ladder.Position);
        Assert.Equal(LaddersContent.Ladder(Home.Faction), ladder.GetContainerName());

        // Against the wall beside the ladder, short of its foot, the climb is offered already.
        WalkTo(Around(new Vector3(1, 0, BaseLayout.LadderToWall - MapLayout.WallClearance - 0.1f)), within: 0.4f);
        See("action-ladder");
        Picture("ladder-beside-the-wall");
        WalkTo(Around(LaddersContent.InnerFoot), within: 0.4f);
        See("action-ladder");
        Picture("ladder-inside");
        Act(InteractLadderPlace);
        Until(() => SeenBeyondTheWall() > 0, "the hero comes down outside the palisade");
        Until(() => IsCoolingDown(InteractLadderPlace), "the climb cools down");
        Picture("ladder-outside", settleSeconds: 0.15);

        // Outside it walks on like anywhere in the field, and the outer foot takes it back in.
        WalkTo(Around(LaddersContent.OuterFoot + Vector3.Forward * 3));
        WalkTo(Around(LaddersContent.OuterFoot), within: 0.4f);
        Until(() => !IsCoolingDown(InteractLadderPlace), "the climb is ready again");
        Act(InteractLadderPlace);
        Until(() => SeenBeyondTheWall() < 0, "the hero comes down inside again");
    }

    private static Vector3 Around(Vector3 offset) => Home.Ladder.Position + Home.Ladder.Rotation * offset;

    /// <summary>How far out from the middle of the palisade the hero's figure stands; inside is below 0.</summary>
    private static float SeenBeyondTheWall() =>
        Vector3.Dot(Hero.View!.SceneObject.Position - Home.Ladder.Position, Home.Ladder.Rotation * Vector3.Forward)
        - BaseLayout.LadderToWall;
}
