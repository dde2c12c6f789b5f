/*
 * Builds the settings window out of cards of rows, each row a label with its controls. The small
 * helpers make the rows and give their controls back through out parameters, and Build hands those
 * to SettingsUIMonoComponent, where the systems registered in Define can reach them. The player's
 * id, the account buttons, the page links and the support button have components of their own on
 * their own rows. Rows meant for desktops are also listed by node, so that they can be treated
 * apart from the rest.
 */
using static Parvel.Content.Ui;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>The settings window.</summary>
public sealed class SettingsWindowContent : ContentModule
{
    /// <summary>
    /// Shared by the dropdowns and the volume sliders, so that they have one width.
    /// </summary>
    private const float ControlWidth = 216;
    /// <summary>
    /// Leaves 4 over the dropdowns, icon buttons and account buttons, which are 40 high.
    /// </summary>
    private const float RowHeight = 44;

    protected override void Define() =>
        Screen(SettingsUIIdentifier, Build)
            .AsWindow()
            .System<SettingsUISystem>()
            .System<SettingsUIAudioSystem>()
            .System<SettingsUISupportSystem>()
            .System<UserIdPanelSystem>()
            .System<NetworkPanelUISystem>();

    private static SceneObject Build()
    {
        // Ref catches the whole row next to its control, because a setting for desktops only has
        // to go with its label and not just lose its dropdown or switch.
        var graphics = Section(
            "settings_graphics",
            "display",
            Choice("settings_quality", out var quality),
            Choice("settings_resolution", out var resolution).Ref(out var resolutionRow),
            Choice("settings_framerate", out var framerate),
            Option("settings_full_screen", out var fullScreen).Ref(out var fullScreenRow)
        );
        var game = Section(
            "settings_game",
            "swords",
            Choice("settings_language", out var language),
            Option("settings_quick_cast", out var quickCast).Ref(out var quickCastRow),
            Option("settings_low_health", out var lowHealth),
            Option("settings_lock_cursor", out var lockCursor).Ref(out var lockCursorRow)
        );
        var sound = Section(
            "settings_sound",
            "sound",
            Volume("settings_music", out var musicOn, out var music),
            Volume("settings_effects", out var effectsOn, out var effects)
        );
        var window = Window(
            1000,
            TitleBar("settings_title", out var close),
            Pair(graphics, game),
            Pair(sound, Section("settings_account", "person", PlayerId(), AccountLink())),
            SocialLinks(),
            Footer(out var keys)
        );
        // Unlike the key window's close button, this one opens nothing in its place.
        close.Closes(SettingsUIIdentifier).OnBackKey();

        // Keys are for a keyboard: quick casting is a desktop's way to use them.
        SceneObject[] desktopOnly = [resolutionRow, fullScreenRow, quickCastRow, lockCursorRow, keys.SceneObject];
        // Each listed node is paired with DeviceKind.Desktop. A new desktop setting needs its row
        // caught with Ref and added to the array above; its control alone in a field here would
        // not mark it.
        return window.Having(
            new SettingsUIMonoComponent
            {
                qualityDropdown = quality,
                resolutionDropdown = resolution,
                framerateDropdown = framerate,
                fullScreenToggle = fullScreen,
                languageDropdown = language,
                quickCastToggle = quickCast,
                lowHpIndicationToggle = lowHealth,
                lockCursorToggle = lockCursor,
                musicVolumeToggle = musicOn,
                musicVolumeSlider = music,
                fxVolumeToggle = effectsOn,
                fxVolumeSlider = effects,
                SpecificSettings = [.. desktopOnly.Select(node => new SpecificSetting(DeviceKind.Desktop, node))],
            }
        );
    }

    /// <summary>
    /// Two cards of 468 take 936 of the window's 1000, which leaves 64 for the gap and the edges.
    /// Widening a card means widening the window as well.
    /// </summary>
    private static SceneObject Pair(SceneObject left, SceneObject right) =>
        Row(left.Width(468), right.Width(468)).Gap(Theme.Margin).Stretching(true);

    /// <summary>
    /// The heading goes in as the card's first row, ahead of the rows passed in.
    /// </summary>
    private static SceneObject Section(string term, string icon, params SceneObject[] rows) =>
        Card([Row(Icon(icon, 24), Label(term).Colored(Theme.Gold).UpperCase()), .. rows]).Gap(4).Pad((16, 12));

    /// <summary>
    /// The label grows into the free width and so pushes the controls to the right end, which lines
    /// them up across rows.
    /// </summary>
    private static SceneObject Line(string term, params SceneObject[] controls) =>
        Row([Label(term).FontSize(Theme.BodySize).Grow(), .. controls]).Named(term).Height(RowHeight);

    private static SceneObject Choice(string term, out Dropdown list) =>
        Line(term, Dropdown(out list).Size(ControlWidth, 40));

    private static SceneObject Option(string term, out Toggle toggle) => Line(term, Switch(out toggle));

    /// <summary>
    /// The sync component ties the switch to the slider on the row itself, while both are also
    /// given to the window's component through the out parameters.
    /// </summary>
    private static SceneObject Volume(string term, out Toggle toggle, out Slider slider) =>
        Line(term, Slider(out slider).Width(ControlWidth), Switch(out toggle))
            .Having(new ToggleSliderSync { Toggle = toggle, Slider = slider });

    /// <summary>
    /// Stands on its own: its panel component is on the row and holds all that it needs, so the row
    /// can be placed in another window without further wiring.
    /// </summary>
    internal static SceneObject PlayerId()
    {
        var row = Row(
            Label(out _).FontSize(Theme.BodySize).Ref(out UserIdMonoComponent id).Grow(),
            IconButton(out var show, "eye", size: 40).Named("ShowId"),
            IconButton(out var copy, "copy", size: 40).Named("CopyId")
        );
        // The player sits on the copy button's own node, so the "Copied" pulse moves that button
        // and not the row.
        var pulse = copy.SceneObject.Add(new ClipPlayer { DefaultClip = Clips.Clip("Copied", 0.4f).Pulse("", 0.15f) });
        // Relies on the icon being the button's first child. If IconButton put another node before
        // it, the two eye sprites would go to the wrong place.
        var eye = show.SceneObject.GetChild(0).Require<Image>();
        return row.Height(RowHeight)
            .Having(
                new UserIdPanelMonoComponent
                {
                    IdLabel = id,
                    ShowButton = show,
                    ShowButtonStateGroup = States(2, eye.Sprites("eye", "eye-closed")),
                    CopyButton = copy,
                    Animation = pulse,
                }
            );
    }

    /// <summary>
    /// The braces after ConnectButton and DisconnectButton set Button on objects that the panel
    /// component must already have created; they make no new ones, and a null there would throw.
    /// </summary>
    private static SceneObject AccountLink() =>
        Row(
                Caption(out _).Ref(out AppVersionMonoComponent _).Grow(),
                Button(out var link, "settings_link_account", Style.Quiet).Height(40),
                Button(out var unlink, "settings_unlink_account", Style.Quiet).Height(40)
            )
            .Height(RowHeight)
            .Having(
                new NetworkPanelMonoComponent
                {
                    ConnectButton = { Button = link },
                    DisconnectButton = { Button = unlink },
                }
            );

    /// <summary>
    /// The row starts empty and is filled while the component's fields are being set, so the order
    /// of those lines is the order of the buttons on screen.
    /// </summary>
    private static SceneObject SocialLinks()
    {
        var row = Row().Centered();
        return row.Having(
            new SocialLinksMonoComponent
            {
                DiscordButton = Link("settings_page_chat"),
                RedditButton = Link("settings_page_forum"),
                FacebookButton = Link("settings_page_community"),
                TwitterButton = Link("settings_page_news"),
                YoutubeButton = Link("settings_page_videos"),
                SteamButton = Link("settings_page_store"),
            }
        );

        // Does two things at once: adds the button to the row and returns it for the field. Each
        // call therefore adds one more button.
        Button Link(string term)
        {
            row.With(Button(out var button, term, Style.Quiet).Height(40));
            return button;
        }
    }

    /// <summary>
    /// The keys button goes out to Build, which lists it among the desktop nodes; the support
    /// button stays with this row's own component.
    /// </summary>
    private static SceneObject Footer(out Button keys)
    {
        var row = Row(
            Button(out keys, "settings_keys", Style.Secondary, "keyboard"),
            Button(out var support, "settings_support", Style.Quiet, "question")
        );
        // Swaps the two windows. The key window's close button makes the same swap the other way,
        // so a change to one calls for a change to the other.
        keys.Closes(SettingsUIIdentifier).Opens(KeyBindingsUIIdentifier);
        return row.Gap(Theme.Margin).Having(new SettingsUISocialMonoComponent { SupportButton = support });
    }
}
