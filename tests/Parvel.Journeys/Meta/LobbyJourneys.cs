/*
 * Takes players from the queue through the choice of heroes to the seats of a lobby, and on into
 * battle. JoinQueue opens the lobby, ChooseHeroes must give every tier a hero before the seats can
 * be reached, and Lobby then reads the seats by team and index. Blocks given to the friend act in
 * the second player's game, so the two sides take turns and each waits to see what the other did.
 */
namespace Parvel.Journeys;

public sealed class LobbyJourneys : Journey
{
    /// <summary>
    /// Found through the lobby dialog's entity, so it can be read only while that dialog exists;
    /// Choice takes the same way to the hero page.
    /// </summary>
    private static LobbyUIMonoComponent Lobby =>
        World.GetSingleComponent<DialogLobbyComponent>().Owner.RequireView<LobbyUIMonoComponent>();

    private static int Side => FactionComponent.FactionOf(Hero);

    [Journey]
    public void SeatsSwitchSwapAndLockAndAnyoneInTheLobbyStartsTheBattle()
    {
        StartServer([.. NoPreStart, "--lobby", "--queue-seconds", "0"]);
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");

        JoinQueue();
        See("Lobby 1", "Choose your heroes", "Tier III");
        Picture("hero-choice-start");
        ChooseHeroes(picture: true);
        See("Blue team", "Red team", "0/2");
        friend.Does(() =>
        {
            SeeMenu();
            JoinQueue();
            See("Lobby 1");
            Assert.False(Sees("Admin"), "a client started without --stats shows no privileged controls");
            ChooseHeroes(picture: false);
        });

        Click("Take seat", near: "Blue team");
        See("Robin");
        // The lock must be seen before its end is awaited, or the second wait could pass before
        // the lock had begun. Team 0 is blue, where Robin sits, and team 1 is red.
        Until(() => !IsUsable(1, 0), "the other team is locked for a moment");
        Until(() => IsUsable(1, 0), "and then free again");
        Assert.False(IsUsable(0, 1), "the own team stays locked");

        friend.Does(() =>
        {
            See("Robin");
            Click("Take seat", near: "Red team");
            See("Alex");
            Linger(1.2f);
            Click("Swap", near: "Robin");
        });
        // The swap needs consent: Alex's click only raises this question, and Robin's own click on
        // Swap carries it out.
        See("Alex asks to swap seats with you.");
        Picture("lobby-swap");
        Click("Swap");
        Until(() => Lobby.teams[1].Items[0].playerName.Text == "Robin", "the seats are swapped");
        Picture("lobby");

        // Not only the first to come: anyone in the lobby may start it.
        friend.Does(() =>
        {
            // The friend's game learns of the swap by itself, so it is awaited there too before
            // the start.
            Until(() => Lobby.teams[0].Items[0].playerName.Text == "Alex");
            Click("Start");
            Until(
                () => IsOpen(UIIdentifierMap.ConnectingUIIdentifier),
                "the one who starts it waits on the loading screen"
            );
        });
        See("The battle starts in");
        SeeBattle();
        friend.Does(SeeBattle);
        // Robin began in team 0 and Alex in team 1; after the swap the battle must have them as 1
        // and 0.
        Assert.Equal((1, 0), (Side, friend.Tells(() => Side)));
    }

    [Journey]
    public void APrivilegedPlayerFoldsOutTheLobbysDrawerAndShowsTheStatistics()
    {
        StartServer([.. NoPreStart, "--lobby", "--queue-seconds", "0"]);
        LaunchWith("--stats");
        ReachMenu("Robin");

        JoinQueue();
        See("Lobby 1", "Admin");
        SeeNo("Statistics");
        Click("Admin");
        See("Statistics");
        Click("Statistics");
        // The statistics that were asked for show however the page below is laid out, and cover none of it.
        See("FPS");
        Assert.Null(DebugOverlayJourneys.TextUnderTheMenusCounter());
        Picture("lobby-admin");

        // Folding the drawer in hides its buttons but leaves the statistics running.
        Click("Admin");
        SeeNo("Statistics");
        See("FPS");
    }

    /// <summary>Looks at the first hero offered, and takes the offered hero of each tier in turn.</summary>
    private void ChooseHeroes(bool picture)
    {
        Assert.False(Choice.nextButton.Interactable, "no tier has a hero yet");
        if (picture)
        {
            Click("refresh");
            See("Any", "Top");
            Click("hero_choice_random_first");
            Until(() => Shows("Rolling"), "the heroes are rolled anew");
            // The roll is on the cards at the click; the first tier is looked at anew once the shuffle ends.
            Until(() => Shows("Start"), "the shuffle ends");
            Picture("hero-choice-shuffle");
            // The second click on refresh folds the options away again, which is awaited before a
            // card is clicked.
            Click("refresh");
            SeeNo("Top");
        }

        var card = World.GetSingleComponent<ChoiceHeroesComponent>().Owner.RequireView<CH_CardsPanel>().HeroesSlotData[
            0
        ];
        // The position is used for a click at a point, so the card has to be on screen first.
        Until(() => card.SceneObject.ActiveInHierarchy, "the heroes are offered");
        ClickAt(card.SceneObject.Position.AsVector2());
        See("Take");
        Until(ShowsTheHeroLookedAt, "the model of the hero looked at stands beside its skills");
        if (picture)
            Picture("hero-choice");
        // One Take for each of the three tiers; only then does the button to the seats become
        // usable.
        for (var tier = 0; tier < 3; tier++)
            Click("Take");
        Until(() => Choice.nextButton.Interactable, "every tier has a hero");
        Click("To the seats");
    }

    private static bool ShowsTheHeroLookedAt()
    {
        var choice = World.GetSingleComponent<ChoiceHeroesComponent>();
        var shown = choice.Owner.RequireView<PuppetSelector>()._puppetInfos.Where(puppet => puppet.Model.ActiveSelf);
        // Exactly one model may be active, and it must be the hero looked at: no model, a wrong
        // one or a leftover second one all give false.
        return shown.Select(puppet => puppet.Identifier.Id).SequenceEqual([choice.currentClassIdentifier]);
    }

    /// <summary>Whether the panel beside the cards shows the part of its content with this name.</summary>
    private static bool Shows(string content) =>
        World
            .GetSingleComponent<ChoiceHeroesComponent>()
            .Owner.View!.SceneObject.FindDescendant("Content")!
            .FindDescendant(content)!
            .ActiveInHierarchy;

    private static CH_Main Choice => World.GetSingleComponent<DialogLobbyComponent>().Owner.RequireView<CH_Main>();

    /// <summary>
    /// Both indexes count from zero, so (0, 1) is the second seat of the blue team.
    /// </summary>
    private static bool IsUsable(int team, int seat) => Lobby.teams[team].Items[seat].Button.Get().Interactable;
}
