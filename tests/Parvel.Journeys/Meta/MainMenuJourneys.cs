/*
 * Covers the main menu: a new player's name, the search for a match, the pages and their way back,
 * and the hero on the podium. Most steps go by captions, while OwnSeat, Entries and PageTitle read
 * the scene directly for what a fixed caption cannot tell. Searches are steered by server options,
 * such as a long queue that keeps a match from being found too early. Waits stand between steps
 * because the game goes on running while the journey looks at it.
 */
namespace Parvel.Journeys;

public sealed class MainMenuJourneys : Journey
{
    /// <summary>
    /// The player's own hero stands in seat 0; the podium must exist by the time this is read.
    /// </summary>
    private static PodiumSeatMonoComponent OwnSeat =>
        World.GetSingleComponent<StartScreenPodiumComponent>().podium!.seats[0];

    [Journey]
    public void ANewPlayerGivesANameAndReachesThePodium()
    {
        Launch();
        See("Welcome to Parvel");
        Picture("name-entry");

        // A name that would be refused only shakes the field.
        foreach (var refused in new[] { "", "Bastard" })
        {
            Fill(refused);
            Click("name_confirm");
            // The pause leaves time for a wrongly accepted name to close the page, so that seeing
            // the welcome afterwards means something.
            Linger(0.4f);
            See("Welcome to Parvel");
        }

        Fill("Wolfgangamadeus");
        // The name typed has fifteen characters, and the last three, "eus", are dropped.
        Until(() => Texts.Contains("Wolfgangamad"), "the name is cut to twelve characters");
        Picture("name-too-long");
        Fill("Robin");
        Click("name_confirm");

        SeeMenu();
        See("Robin", "Rookie League", "1000", "Battle");
        Until(() => OwnSeat.SkinID == SkinIdentifierMap.DefaultFarmerSkin, "the farmer stands on the podium");
        Picture("main-menu");
    }

    [Journey]
    public void TheSearchCountsUpAndIsCancelled()
    {
        // Ten minutes in the queue leave room to watch the clock and cancel.
        StartServer("--queue-seconds", "600");
        ReachMenu();

        Click("Battle");
        See("00:02");
        SeeNo("Battle");
        Picture("match-search");

        Click("Cancel");
        SeeNo("Finding a match");
        Click("Battle");
        // A new search counts from zero instead of going on from the cancelled one.
        See("00:00");
    }

    [Journey]
    public void NoSearchStartsShortlyBeforeAServerRestart()
    {
        // The restart is announced 1740 seconds ahead, which is 29 minutes.
        StartServer("--announce-restart", $"{29 * 60}");
        ReachMenu();
        Click("Battle");
        See("no new battle can begin");
        Picture("restart-soon");
    }

    [Journey]
    public void AMatchThatIsFoundTakesThePlayerFromAnyPage()
    {
        ReachMenu();
        Click("Battle");
        Click("menu_clan");
        Until(() => State == GameStateType.BattleConnected);
        // The battle has to close both the page that was opened and the hub beneath it.
        Until(() =>
            !IsOpen(UIIdentifierMap.ClanScreenUIIdentifier) && !IsOpen(UIIdentifierMap.UserMainScreenUIIdentifier)
        );
    }

    [Journey]
    public void EveryPageLeadsBackToTheHub()
    {
        ReachMenu();
        foreach (var entry in new[] { "menu_shop", "menu_trophy_road", "menu_heroes", "menu_clan", "Robin" })
        {
            Click(entry);
            SeeNo("menu_battle");
            Click("back");
            See("menu_battle");
        }

        // The way to more gold is a link: back returns to where it was taken, and the back key does not quit.
        Click("menu_clan");
        Click("plus");
        See("menu_shop", "A joker");
        Picture("menu-page");
        Click("back");
        See("menu_clan");
        SeeNo("menu_battle");
        Press(Key.Escape);
        See("menu_battle");
        // The wait below passes at once when no dialog is open, so the pause first gives a quit
        // dialog the chance to appear.
        Linger(0.3f);
        Until(() => !IsOpen(UIIdentifierMap.GameExitDialogWindowUIIdentifier), seconds: 1);
    }

    [Journey]
    public void EachWayOutOfTheHubOpensAPageOfItsOwnName()
    {
        ReachMenu();
        foreach (var language in new[] { "English", "Русский" })
        {
            SpeakInTheSettings(language);
            foreach (var entry in Entries())
            {
                // Read before the click and in the language now spoken, as the caption is what the
                // title is compared with.
                var name = entry.Text;
                Click(entry.SceneObject.GetInParents<Button>()!);
                Until(() => PageTitle == name, $"the page of \"{name}\" has that title, not \"{PageTitle}\"");
                Click("back");
                // No title means that the page bar is gone, so the next entry is clicked from the
                // hub.
                Until(() => PageTitle is null);
            }
        }
    }

    /// <summary>The captions of the hub's buttons that lead to pages.</summary>
    private static List<Label> Entries() =>
        [
            .. Scenes
                .FindAll<Label>()
                .Where(label => label.SceneObject.ActiveInHierarchy && IsUnder(label.SceneObject, "Entries")),
        ];

    private static string? PageTitle =>
        Scenes
            .FindAll<Label>()
            .FirstOrDefault(label => label.SceneObject.ActiveInHierarchy && label.SceneObject.Parent?.Name == "PageBar")
            ?.Text;

    /// <summary>
    /// Climbs from parent to parent until the name matches; a node without a parent ends the search
    /// with false. The node's own name does not count.
    /// </summary>
    private static bool IsUnder(SceneObject node, string name) =>
        node.Parent is { } parent && (parent.Name == name || IsUnder(parent, name));

    private void SpeakInTheSettings(string language)
    {
        Click("settings");
        Until(() => Scenes.FindAll<SettingsUIMonoComponent>().Any());
        var window = Scenes.FindAll<SettingsUIMonoComponent>().Single();
        Click(window.languageDropdown);
        Click(language);
        // The game switches only once the list has faded, which is after it counts as closed.
        Until(() => Localization.Language.NativeName == language, $"the game speaks {language}");
        Press(Key.Escape);
        // The settings must be gone before the caller reads the hub's captions.
        Until(() => !Scenes.FindAll<SettingsUIMonoComponent>().Any());
    }

    [Journey]
    public void TheHeroTurnsUnderTheDragAndBackAgain()
    {
        ReachMenu();
        var seat = OwnSeat.SceneObject;
        var rest = seat.Rotation;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;

        Input.Devices.MoveMouse(middle);
        Hold(MouseButton.Left);
        // The mouse moves in twenty steps, from 0 to 190 pixels right of the middle, with a frame
        // after each so that the game sees a drag and not one jump.
        for (var pixels = 0; pixels < 200; pixels += 10)
        {
            Input.Devices.MoveMouse(middle + new Vector2(pixels, 0));
            NextFrame();
        }
        Until(() => Quaternion.Angle(seat.Rotation, rest) > 20, "the hero has turned", seconds: 2);

        Release(MouseButton.Left);
        // The angle is measured against the rotation stored before the drag, so under one degree
        // means the hero is back where he began.
        Until(() => Quaternion.Angle(seat.Rotation, rest) < 1, "the hero faces the player again");
    }
}
