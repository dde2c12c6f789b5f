/*
 * Has a rival kill the player's hero and checks whom the camera watches until the hero is back.
 * The state is read afresh from the scene at each use: Watched turns the object that the camera
 * rig follows into a character, and Cards and CardsCanvas find the teammates' panel. The checks go
 * through death, the first teammate, one chosen by card, and the return.
 */
namespace Parvel.Journeys;

/// <summary>While the hero is down, the camera watches a teammate, and the teammates' cards choose which.</summary>
public sealed class SpectatingJourneys : Journey
{
    private static RigCamera HeroCamera =>
        World.GetSingleComponent<CharacterVirtualCameraTagComponent>()!.Owner.RequireView<RigCamera>();

    /// <summary>
    /// Matches the followed object against each character's view or transform. When the rig follows
    /// nothing, or something that is no character, the result is a default entity, which is not
    /// alive.
    /// </summary>
    private static EntityRef Watched =>
        World
            .Filter(QMasks.CharacterTagComponent)
            .FirstOrDefault(character =>
                HeroCamera.Follow is { } followed
                && (character.View?.SceneObject == followed || character.GetTransformComponent()?.Transform == followed)
            );

    /// <summary>
    /// Only a panel with at least one filled card counts; First throws while there is none.
    /// </summary>
    private static IReadOnlyList<TeammateEntityWidgetProvider> Cards =>
        Scenes.FindAll<TeammatesStatusPanel>().First(panel => panel.Cards.Any(card => card.Card is not null)).Cards;

    private static Canvas CardsCanvas =>
        Scenes
            .FindAll<TeammatesStatusPanel>()
            .First(panel => panel.Cards.Any(card => card.Card is not null))
            .Require<Canvas>();

    [Journey]
    public void ADeadPlayerWatchesTeammatesAndChoosesWhomByTheirCards()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--sparring", "--class", "Sniper"]);
        var rival = AnotherPlayer();
        rival.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        rival.Does(() => JoinQueue());
        JoinQueue();
        rival.Starts(() => SeeBattle());
        SeeBattle();

        // At first the camera follows a point that trails the hero.
        Assert.False(Watched.IsAlive());

        rival.Starts(() =>
        {
            // This runs in the rival's client, so Opponent is the player's hero and Hero below is
            // the rival's.
            AimAt(PositionOf(Opponent));
            Hold(MouseButton.Left);
            Until(() => Hero.GetTeamSlotComponent().GetSlotManager().GetAmount(CountersMap.Kills) == 1, "the kill");
            Release(MouseButton.Left);
        });
        See("Defeated by");
        Until(
            () => Watched.IsAlive() && Watched != Hero && Watched.EqualByFaction(Hero),
            "the camera watches a teammate"
        );
        var nearest = Watched;
        Until(() => Cards.Any(card => card.Card!.Selector!.State == PlayerCard.SELECT_STATE), "a card is ringed");
        var layers = World.GetSingleComponent<CanvasLayerComponent>()!;
        Assert.Equal(layers.SpecificLayer, CardsCanvas.SortingOrder);
        Picture("spectating-the-nearest-teammate");

        // Leaves out the teammate already watched, so that the click has to move the camera.
        var other = Cards.First(card =>
            card.slotTarget.GetOwnerComponent()!.OwnerId != nearest.GUID && card.State == 0
        );
        var chosen = other.slotTarget.GetOwnerComponent()!.OwnerId;
        Click(other.Card!.SpectateButton!);
        Until(() => Watched.GUID == chosen, "the camera watches the chosen teammate");
        Assert.Equal(PlayerCard.SELECT_STATE, other.Card!.Selector!.State);
        Picture("spectating-a-chosen-teammate");

        SeeNo("Defeated by");
        Until(() => Watched == Hero, "the camera is back on the hero");
        // The cards' canvas is raised to SpecificLayer only while spectating and must drop back to
        // BaseLayer.
        Assert.Equal(layers.BaseLayer, CardsCanvas.SortingOrder);
        Assert.All(Cards, card => Assert.NotEqual(PlayerCard.SELECT_STATE, card.Card!.Selector!.State));
    }
}
