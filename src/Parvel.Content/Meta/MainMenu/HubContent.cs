/*
 * Builds the main screen as one overlay: the party's widgets, the profile, the wallet, the entries
 * to other screens, the trophy road widget and the play corner. Buttons get components here and no
 * click handlers, so what a click does is decided elsewhere. PlayCorner makes the screen's view
 * component together with the widgets it refers to, and Hub puts that component on the root.
 * Battle, search and cancel follow one state group whose indexes are the values of
 * UIStartScreenState.
 */
using static Components.UIStartScreenState;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The screen in front of the podium: profile, currencies, the ways to the other screens, and Battle.</summary>
public sealed class HubContent : ContentModule
{
    private const float Edge = 20;
    /// <summary>
    /// Shared by the profile and the play corner, so the two opposite corners stay equally wide.
    /// </summary>
    private const float CornerWidth = 300;

    /// <summary>
    /// WithHeader stands first in the chain because it registers the header's system, which has to
    /// come ahead of the four systems added after it.
    /// </summary>
    protected override void Define() =>
        Screen(UIIdentifierMap.UserMainScreenUIIdentifier, Hub)
            .WithHeader()
            .System<MainScreenButtonsSystem>()
            .System<FindMatchUISystem>()
            .System<MainScreenWidgetsSystem>()
            .System<ShowPartyMembersUISystem>();

    /// <summary>
    /// The view comes out of PlayCorner while the overlay's arguments are evaluated, so it already
    /// exists when Having puts it on the root. Moving that call out of the argument list means
    /// declaring the view before the overlay is built.
    /// </summary>
    private static SceneObject Hub() =>
        Overlay(
                PartyContent.PodiumParty(),
                Profile().At(Align.TopLeft, Edge, Edge),
                Row(MenuHeader.Wallet(), SettingsButton()).Gap(Theme.Margin).At(Align.TopRight, Edge, Edge),
                Column(
                        Entry<ShopButtonMonoComponent>("menu-shop", "menu_shop"),
                        Entry<CollectionButtonMonoComponent>("menu-collection", "menu_trophy_road"),
                        Entry<CustomizeButtonMonoComponent>("class-knight", "menu_heroes"),
                        Entry<ClanButtonMonoComponent>("menu-clan", "menu_clan")
                            .WithClanBadges()
                            .Actor(Embedded("ClanBadges").System<ClanNotificationsSystem>())
                    )
                    .Named("Entries")
                    .Gap(12)
                    .At(Align.Left, Edge, -24),
                TrophyRoadScreenContent.HubWidget().At(Align.BottomLeft, Edge, Edge),
                PlayCorner(out var view).At(Align.BottomRight, Edge, Edge)
            )
            .Having(view);

    /// <summary>
    /// The term serves twice, as the caption's key and as the object's name, so changing it also
    /// renames the object. The button itself is discarded; the component of type TButton is what
    /// distinguishes one entry from another.
    /// </summary>
    private static SceneObject Entry<TButton>(string icon, string term)
        where TButton : GetComponentBase<Button>, new() =>
        TileButton(out _, icon, term).Named(term).Size(120, 100).Having(new TButton());

    private static SceneObject SettingsButton() =>
        IconButton(out _, "settings").Named("Settings").Having(new SettingsButtonComponent());

    /// <summary>Who the player is. A click on it opens the leagues.</summary>
    private static SceneObject Profile() =>
        ButtonOf(
                out _,
                Style.Quiet,
                Box(Icon("class-farmer").Fill(5)).Size(60).Backed(Theme.CardOf(Theme.Blue)),
                Column(
                        Heading(out var name).Outlined().Aligned(Align.Left),
                        Row(Icon(out var badge, size: 26), Caption(out var league).Colored(Theme.Gold)).Gap(4)
                    )
                    .Gap(0)
                    .Aligned(Align.Left)
                    .Grow()
            )
            .Named("Profile")
            .Size(CornerWidth, 84)
            .Gap(12)
            .Pad(new Insets(10, 0, 12, 4))
            .Having(new LeagueButtonMonoComponent())
            .Having(
                new EntityWidgetName
                {
                    nameRoot = name.SceneObject,
                    nameText = name,
                    selfClanTagColor = Theme.Gold,
                }
            )
            .Having(new LeagueInfoMonoComponent { leagueIcon = badge, leagueName = league })
            .Actor(Embedded("ProfileWidget").System<ProfileWidgetNameSystem>());

    private static SceneObject PlayCorner(out MainScreenMonoComponent view)
    {
        var battle = BigButton(out _, "menu_battle", icon: "swords")
            .Named("Battle")
            .Having(new OkButtonMonoComponent());
        // The timer label leaves the panel through an out parameter because the view needs it too.
        var search = SearchPanel(out var timer);
        var cancel = Button(out var button, Style.Danger).Named("Cancel").Having(new CancelButtonMonoComponent());

        // The battle button keeps the foot of the corner in every state, and what a party or a search adds stands over
        // it, so that a click where it stood never lands beside it.
        var corner = Column(search, cancel, battle).Named("Play").Width(CornerWidth);
        // State indexes are enum values cast to int, while the cancel captions are listed in the
        // order of Enum.GetValues, which is ascending. The two agree as long as the enum runs from
        // 0 without gaps. In NORMAL just the battle button shows; in LEADER it shows with a cancel
        // button reading "menu_leave_party"; in FIND_MATCH the search panel shows with a cancel
        // button reading "ui_cancel".
        corner.States(
            out StateGroup states,
            Enum.GetValues<UIStartScreenState>().Length,
            battle.ShownIn((int)NORMAL, (int)LEADER, (int)LEADER_WAIT_READY),
            search.ShownIn((int)FIND_MATCH),
            cancel.HiddenIn((int)NORMAL),
            button.Caption!.Terms([
                .. Enum.GetValues<UIStartScreenState>()
                    .Select(state => state == FIND_MATCH ? "ui_cancel" : "menu_leave_party"),
            ])
        );
        var music = new AdvancedSoundEmitter(
            new SoundInfo
            {
                TriggerId = AudioTriggerIdentifierMap.OnInit,
                Clip = AudioContent.MenuMusic,
                MixerId = AudioMixerIdentifierMap.MusicMixer,
                CanBeStopped = true,
                Looped = true,
            },
            AudioPresetIdentifierMap.Ambience2DAudioPreset
        );
        // The same emitter instance goes on the corner and into the view, so the view controls the
        // music that is in the scene.
        corner.Add(music);
        view = new()
        {
            screenState = states,
            timer = timer,
            _ambience = music,
        };
        return corner;
    }

    /// <summary>
    /// The text "00:00" is what the timer reads until other code writes to the label handed out.
    /// </summary>
    private static SceneObject SearchPanel(out Label timer) =>
        Panel(
                Row(
                        Box(Icon("search", 52).Named("Glass").At(Align.Center)).Size(56),
                        Column(
                                Label("menu_searching"),
                                Title(out timer).Named("Timer").Says("00:00").Colored(Theme.Gold).Aligned(Align.Left)
                            )
                            .Gap(0)
                            .Grow()
                    )
                    .Gap(Theme.Margin)
            )
            .Named("Search");
}
