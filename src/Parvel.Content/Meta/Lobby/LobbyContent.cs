/*
 * Registers the lobby's components and systems and builds its screen, where the hero choice page
 * and the seats share one body under a common title bar. Build calls a helper for each region,
 * takes back scene nodes and the controls in them, and hands those to two components on the page.
 * CH_Main holds the buttons and the state group that shows either the hero choice or the seats,
 * and LobbyUIMonoComponent holds the title, seats, timer and admin state. Each seat carries its
 * own slot and index, so a click tells which seat is meant.
 */
using static Commands.LobbySlot;
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>The custom lobby: two teams of seats, the observers, the lobby's number and the start of its match.</summary>
public sealed class LobbyContent : ContentModule
{
    /// <summary>
    /// Seat indexes run from 0 to 4. Five rows of 60 with four gaps of 8 make a column 332 high,
    /// which must fit between the top row and the timer.
    /// </summary>
    private const int TeamSeats = 5;
    private const int SwapDialogSeconds = 10;

    /// <summary>
    /// Room for a name at its longest beside the swap button, whose word is longest in Russian: the two teams, and the
    /// gap between them, still leave the screen's margins free at 720p.
    /// </summary>
    private const float TeamWidth = 480;
    private const float SeatHeight = 60;
    /// <summary>
    /// Both the drawer's node name and the target of the clips' tracks. The clips find the drawer
    /// by name, so the two must stay equal.
    /// </summary>
    private const string AdminDrawer = "Drawer";
    /// <summary>
    /// This name and the next are given to the clips and again to the admin component, which plays
    /// them by name.
    /// </summary>
    private const string AdminShow = "Show";
    private const string AdminHide = "Hide";
    private const float AdminFoldSeconds = 0.2f;
    private const float AdminButtonWidth = 160;
    /// <summary>
    /// Passed as a negative offset: the drawer's top right corner lies 8 below the button's bottom
    /// right corner.
    /// </summary>
    private const float AdminDrawerGap = 8;
    /// <summary>
    /// The drawer is 120 wider than its button and is pinned by its right corner, so the excess
    /// reaches to the left and not past the button's right edge.
    /// </summary>
    private const float AdminDrawerWidth = 280;

    protected override void Define()
    {
        Container("Player").With<LobbyComponent>().System<LobbySystem>();
        Container("GameLogic").With<LobbyInfoHolderComponent>().System<LobbyCreationSystem>();
        Screen(LobbyUIIdentifier, Build)
            .OnLayer(UiLayer.Page)
            .With<DialogLobbyComponent>(dialog =>
            {
                dialog.DescriptionLocalizeTerm = "lobby_swap_question";
                dialog.OkButtonLocalizeTerm = "lobby_swap_accept";
                // The dialog's accept button shares this term with the swap button on a seat, so a
                // change to its text shows in both places.
                dialog.CancelButtonLocalizeTerm = "lobby_swap_decline";
                dialog.TimerCountdown = SwapDialogSeconds;
            })
            .With<ChoiceHeroesComponent>()
            .System<LobbyUISystem>()
            .System<InputKeyBindingsUIUpdatingSystem>()
            .System<ChoiceHeroesUISystem>()
            .System<RandomPanelHideUISystem>();
    }

    private static SceneObject Build()
    {
        // The order follows the factions, and the teams given to LobbyUIMonoComponent keep it, so
        // swapping the entries changes both the layout and the index of each team.
        var teams = new[]
        {
            Team(Faction0, "lobby_team_blue", Theme.Blue),
            Team(Faction1, "lobby_team_red", Theme.Red),
        };
        var timer = Timer(out var countdown);
        // The next and take buttons live on the hero choice page, but are passed out because
        // CH_Main, attached to the whole page, handles them together with the button that leads
        // back from the seats.
        var choice = HeroChoicePage.Build(out var next, out var take);
        var back = Button(out var heroes, "lobby_heroes", Style.Quiet, "class-knight").Height(48);
        var seats = Column(
                Row(back, Switch(-1, "arrow-left"), Spacer(), Observers(), Spacer(), Switch(1, "arrow-right")),
                Row(teams.Select(team => team.Node)).Gap(48).Centered().Grow(),
                Row(
                    timer,
                    Spacer(),
                    BigButton(out _, "lobby_start", icon: "swords").Having(new LobbyMatchStartButton())
                )
            )
            .Named("Seats")
            .Pad((48, Theme.Margin))
            .Gap(Theme.Margin);
        // The hero choice and the seats both fill the body and so lie on top of each other; the
        // state group in CH_Main is what keeps one of them hidden.
        var page = Column(
                Backdrop(),
                TitleBar(Title(out var header, "lobby_header"), AdminPanel(out var admin)),
                Box(choice.Fill(), seats.Fill()).Named("Body").Grow()
            )
            .Named("Lobby")
            .Gap(0)
            .Fill();
        page.Add(
            new CH_Main
            {
                nextButton = next,
                takeButton = take,
                prevButton = heroes,
                mainStateGroup = States(
                    2,
                    choice.ShownIn(CH_Main.TO_CHOICE_STATE),
                    seats.ShownIn(CH_Main.TO_LOBBY_STATE)
                ),
            }
        );
        return page.Having(
            new LobbyUIMonoComponent
            {
                serverName = header,
                teams = [.. teams.Select(team => new LobbyUIMonoComponent.TeamItems { Items = team.Items })],
                timer = countdown,
                adminState = admin,
            }
        );
    }

    /// <summary>A button, for a privileged player only, that folds out a drawer of extra controls below it.</summary>
    private static SceneObject AdminPanel(out StateGroup state)
    {
        // Needs the Ui prefix: this class has a Switch method of its own, which hides the
        // statically imported one when called by its bare name.
        var stats = Ui.Switch(out var counter, "lobby_admin_stats").Having(new FPSCounterToggle { Toggle = counter });
        // Drawn by an order of its own, as it hangs over the seats that follow the title bar.
        var drawer = Panel(stats)
            .Named(AdminDrawer)
            .Width(AdminDrawerWidth)
            .At(Align.BottomRight, 0, -AdminDrawerGap)
            .Pivot(Align.TopRight)
            .Sorted(1)
            .Hidden();
        var button = Button(out var fold, "lobby_admin", Style.Premium, "settings").Fill();
        // The box takes its size from the button alone, so the drawer hangs outside it without
        // widening the title bar. Showing fades the drawer in while it grows from 0.6 to full
        // size; hiding only fades it out. The node starts hidden as a whole, button included,
        // until the state group below reveals it.
        var node = Box(button, drawer)
            .Named("Admin")
            .Size(AdminButtonWidth, 44)
            .Playing(
                out var player,
                Clip(AdminShow, AdminFoldSeconds)
                    .Show(AdminDrawer)
                    .Fade(AdminDrawer, (0, 0), (1, 1))
                    .Scale(AdminDrawer, (0, 0.6f), (1, 1, Ease.OutBack)),
                Clip(AdminHide, AdminFoldSeconds).Show(AdminDrawer, 0, 1).Fade(AdminDrawer, (0, 1), (1, 0))
            )
            .Having(
                new LobbyAdminPanelMonoComponent
                {
                    adminButton = fold,
                    adminAnimation = player,
                    show = AdminShow,
                    hide = AdminHide,
                }
            )
            .Hidden();
        // The node is shown in AdminState and hidden in the other state. This is separate from
        // folding the drawer, which the clips do.
        state = States(2, node.ShownIn(LobbyUIMonoComponent.AdminState));
        return node;
    }

    private static (SceneObject Node, TeamMemberItem[] Items) Team(LobbySlot slot, string term, Color color)
    {
        // Made into an array because the seats are used twice, as nodes in the column and as the
        // returned items. A lazy query would build a second set of seats that is not on screen.
        var items = Enumerable.Range(0, TeamSeats).Select(index => Seat(slot, index, color)).ToArray();
        var node = Panel(Heading(term).Colored(color).Outlined(), Column(items.Select(item => item.SceneObject)).Gap(8))
            .Named(slot.ToString())
            .Width(TeamWidth);
        return (node, items);
    }

    /// <summary>
    /// Lays a take button and an occupied row into the same list row and lets the state choose
    /// between them. The slot and index are stored on the take button, and the swap button borrows
    /// them through it.
    /// </summary>
    private static TeamMemberItem Seat(LobbySlot slot, int index, Color color)
    {
        var take = Button(out var takeButton, "lobby_take_seat", Style.Quiet, "plus")
            .Named("Take")
            .GrowWide()
            .Height(SeatHeight - 8)
            .Having(new TeamButton { Slot = slot, SlotIndex = index });
        // Says what it asks for: the icon alone does not tell a swap of seats.
        var swap = Button(out var swapButton, "lobby_swap_accept", Style.Secondary, icon: "refresh")
            .Height(44)
            .Named("Swap");
        var name = Label(out var player).Outlined().Aligned(Align.Left).Grow();
        var taken = Row(Icon("person", 28), name, swap).Named("Taken").Gap(12).GrowWide();
        var row = ListRow(take, taken).Named($"Seat{index}").Height(SeatHeight);
        // Cannot be null, as the component was attached when the take button was built above.
        var team = take.Get<TeamButton>()!;
        swapButton.Clicked.Add(() => ClickOccupied(team));
        // In FreeState the take button is shown alone. In the other two states the icon and name
        // appear, with the swap button added in SwappableState. It sits inside the occupied row,
        // so a free seat hides it too. The name needs a colour for each of the three states, hence
        // the same colour three times.
        return row.Add(
            new TeamMemberItem
            {
                self = States(
                    3,
                    take.ShownIn(TeamMemberItem.FreeState),
                    taken.HiddenIn(TeamMemberItem.FreeState),
                    swap.ShownIn(TeamMemberItem.SwappableState),
                    player.Colors(color, color, color)
                ),
                playerName = player,
                Button = team,
                OccupiedButton = swapButton,
            }
        );
    }

    // An occupied seat's own button asks for a swap through the same click as a free seat's.
    private static void ClickOccupied(TeamButton seat) => seat.Get().Clicked.Raise();

    private static SceneObject Observers()
    {
        // Built from separate parts so that the count is a label of its own, which the observer
        // component can rewrite without touching the translated word beside it.
        var button = ButtonOf(
                out _,
                Style.Quiet,
                Icon("eye", 28),
                Label("lobby_watch"),
                Label(out var count).Colored(Theme.Gold)
            )
            .Named("Watch")
            .Height(48);
        return button.Having(new ObserverButton { Slot = Observer, observerLimitText = count });
    }

    /// <summary>Goes to the lobby before or after this one, and says so: a bare arrow in a corner read as nothing.</summary>
    private static SceneObject Switch(int shift, string icon) =>
        Button(out _, shift < 0 ? "lobby_previous" : "lobby_next", Style.Quiet, icon)
            .Height(48)
            .Named(shift < 0 ? "PreviousLobby" : "NextLobby")
            .Having(new LobbyChangeButtonMonoComponent { Shift = shift });

    /// <summary>
    /// The states of the timer go by position: 0 shows nothing, 1 the starting title, 2 the
    /// countdown. The component is passed out so that the lobby's main component can hold it.
    /// </summary>
    private static SceneObject Timer(out LobbyTimer timer)
    {
        var counting = Row(Label("lobby_starts_in"), Title(out var seconds).Says("3").Colored(Theme.Gold))
            .Named("Counting")
            .Gap(8);
        var starting = Title("lobby_starting").Colored(Theme.Gold).Named("Starting");
        // Both texts share a box of fixed size, so the row around it keeps its layout when they
        // change or vanish.
        var node = Box(starting, counting).Named("Timer").Width(480).Height(56);
        // Before the start the timer shows nothing.
        timer = node.Add(new LobbyTimer { gameStartedState = OneOf(null, starting, counting), textDuration = seconds });
        return node;
    }
}
