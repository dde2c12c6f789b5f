namespace Parvel.Journeys;

public sealed class ObserverJourneys : Journey
{
    [Journey]
    public void AnObserverWatchesTheBattleFromALobbysObserverSeat()
    {
        StartServer([.. NoPreStart, "--lobby", "--queue-seconds", "0"]);
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");

        JoinQueue();
        See("Lobby 1");
        TakeFirstHeroes();
        friend.Does(() =>
        {
            SeeMenu();
            JoinQueue();
            See("Lobby 1");
            TakeFirstHeroes();
        });
        Click("Watch");
        See("1/2");
        friend.Does(() =>
        {
            Click("Take seat", near: "Red team");
            See("Alex");
        });
        Click("Start");
        SeeBattle();
        friend.Does(SeeBattle);

        Assert.True(Hero.ContainsMask<ObserverTagComponent>(), "the own character is an observer");
        Assert.Equal(FactionComponent.OBSERVER_FACTION, FactionComponent.FactionOf(Hero));
        Assert.Equal(1, friend.Tells(() => FactionComponent.FactionOf(Hero)));
        Assert.Null(friend.Tells(() => World.GetSingleComponent<ObserverTagComponent>()));
        Picture("observer-start");
    }

    /// <summary>The seats come after a hero for every tier.</summary>
    private void TakeFirstHeroes()
    {
        var card = World.GetSingleComponent<ChoiceHeroesComponent>().Owner.RequireView<CH_CardsPanel>().HeroesSlotData[
            0
        ];
        Until(() => card.SceneObject.ActiveInHierarchy, "the heroes are offered");
        ClickAt(card.SceneObject.Position.AsVector2());
        for (var tier = 0; tier < 3; tier++)
            Click("Take");
        Click("To the seats");
    }
}
