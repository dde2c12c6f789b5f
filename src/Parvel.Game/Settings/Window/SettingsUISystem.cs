/*
 * Fills the settings window from SettingSaveLoadSystem and sends a global command when the player
 * changes a control. InitSystem fetches the settings and the view first, because the binding
 * methods after it read both. The two Bind helpers show the stored value before they attach the
 * handler, so opening the window sends nothing. The handlers do not store or apply anything
 * themselves: the command reaches SettingSaveLoadSystem, which saves it, and the systems that
 * apply it. Lists send positions as indexes, except the resolution list, which is filtered and
 * translates them.
 */
using System.Globalization;

namespace Systems;

/// <summary>Shows the stored settings, and turns each change of a control into its command.</summary>
public sealed class SettingsUISystem : BaseSystem, IClientSide
{
    private const int FullScreenState = 0;
    private const int WindowedState = 1;

    private SettingSaveLoadSystem settings = null!;
    private SettingsUIMonoComponent view = null!;

    /// <summary>The entries that fit the display, each with its index in the full list.</summary>
    public static IEnumerable<(int Index, ResolutionData Item)> GetAvailableResolutions(List<ResolutionData> all) =>
        all.Index().Where(entry => Screen.Settings.CanShow(entry.Item.size));

    public override void InitSystem()
    {
        settings = Owner.World.GetSingleSystem<SettingSaveLoadSystem>();
        view = Owner.RequireView<SettingsUIMonoComponent>();
        BindToggles();
        BindResolutions();
        BindQuality();
        BindLanguages();
        BindFullScreenButton();
        BindFramerateButton();
        Owner.FindView<SocialLinksMonoComponent>()?.Bind(Owner.World.GetSingleComponent<SocialLinksComponent>());
        ShowSpecificSettings();
    }

    /// <summary>
    /// A view may lack the toggle; nothing is bound then.
    /// </summary>
    private static void Bind(Toggle? toggle, bool isOn, Action<bool> changed)
    {
        toggle?.SetWithoutNotify(isOn);
        toggle?.ValueChanged.Add(changed);
    }

    /// <summary>
    /// The options are set before the selection, which is a position among them. Pass areTerms as
    /// false for texts to be shown literally, such as numbers.
    /// </summary>
    private static void Bind(
        Dropdown? list,
        IEnumerable<string> options,
        int selected,
        Action<int> chosen,
        bool areTerms = true
    )
    {
        if (list is null)
            return;

        list.OptionsAreTerms = areTerms;
        list.SetOptions(options);
        list.SetWithoutNotify(selected);
        list.ValueChanged.Add(chosen);
    }

    private void BindToggles()
    {
        Bind(
            view.lowHpIndicationToggle,
            settings.ShowLowHpIndication,
            isOn => Send(new ChangeLowHpIndicationSettingsCommand(isOn))
        );
        Bind(view.quickCastToggle, settings.QuickCast, isOn => Send(new ChangeQuickCastStateCommand(isOn)));
        Bind(view.lockCursorToggle, settings.LockCursor, isOn => Send(new ChangeLockCursorCommand(isOn)));
        Bind(view.fullScreenToggle, settings.InFullScreenMode, isOn => Send(new ChangeFullScreenModeCommand(isOn)));
    }

    /// <summary>
    /// The device type is read when the window is set up; only the settings listed for that device
    /// are made active.
    /// </summary>
    private void ShowSpecificSettings()
    {
        foreach (var (device, setting) in view.SpecificSettings)
            setting.SetActive(device == InputExtensions.GetActiveDeviceType());
    }

    private void BindResolutions()
    {
        var all = Owner.World.GetSingleComponent<ResolutionSettingsComponent>().resolutions;
        // Kept as a list because Choose looks up positions in it later: they must match the
        // options shown, even if the display's limits change meanwhile.
        var offered = GetAvailableResolutions(all).ToList();
        // The stored index counts in the whole list: taken as a position in the offered one, it showed another size
        // as chosen wherever an earlier entry does not fit the display.
        var selected = offered.FindIndex(entry => entry.Index == settings.ResolutionIndex);
        // With entries 1, 2 and 3 offered and 2 stored, the selected position is 1. A stored index
        // that is not offered gives -1 and shows the first entry, without sending a command.
        Bind(view.resolutionDropdown, offered.Select(entry => entry.Item.id), Math.Max(selected, 0), Choose);

        void Choose(int position)
        {
            if (position < 0 || position >= offered.Count)
                return;

            // The size is what resizes the window; the index, counted in the full list, lets the
            // dropdown find the entry again.
            Send(new ChangeResolutionScreenCommand(offered[position].Item.size));
            Send(new ChangeResolutionScreenIndexCommand(offered[position].Index));
        }
    }

    private void BindQuality()
    {
        var quality = Owner.World.GetSingleComponent<QualitySettingsComponent>();
        // Rates are shown as plain numbers, not terms. The position is sent, not the rate, and
        // QualityGlobalSystem looks it up in the same FramerateLevels.
        Bind(
            view.framerateDropdown,
            quality.FramerateLevels.Select(rate => rate.ToString(CultureInfo.InvariantCulture)),
            settings.FramerateIndex,
            index => Send(new ChangeFramerateCommand(index)),
            areTerms: false
        );
        // The position is cast to QualityLevel when applied, so QualityLevelsData has to follow
        // the order of that enum: position 2 is applied as MEDIUM.
        Bind(
            view.qualityDropdown,
            quality.QualityLevelsData.Select(level => level.key),
            settings.QualityIndex,
            index => Send(new ChangeQualityIndexCommand(index))
        );
    }

    private void BindLanguages()
    {
        var languages = Owner.World.GetSingleComponent<LanguageSettingsComponent>();
        // The selection comes from the language in use, not from the stored index, so an index
        // that names no language still shows the one that replaced it.
        Bind(
            view.languageDropdown,
            languages.LanguageKeys,
            languages.GetLanguageIndex(),
            index => SwitchLanguage(index).Forget()
        );
    }

    private async Task SwitchLanguage(int index)
    {
        // The list fades out first, so that its words do not change under the pointer. The window may close meanwhile.
        var world = Owner.World;
        await MainThread.DelaySeconds(view.languageDropdown.FadeSeconds);
        // The world was taken before the wait, so the choice is still sent if the window has
        // closed, but not once the world is being disposed.
        if (!world.IsDisposing)
            world.Command(new SwitchLocalizationCommand(index));
    }

    private void BindFullScreenButton()
    {
        ShowMode();
        view.fullScreenToggleButton?.Clicked.Add(() =>
        {
            // ShowMode reads the mode back from the settings, so it has to run after the command
            // has been handled.
            Send(new ChangeFullScreenModeCommand(!settings.InFullScreenMode));
            ShowMode();
        });

        void ShowMode() => view.fullScreenGroup?.State = settings.InFullScreenMode ? FullScreenState : WindowedState;
    }

    private void BindFramerateButton()
    {
        // The button and the group work as a pair; a view that lacks either is left unbound.
        if (view is not { framerateSwitchButton: { } button, framerateSwitchGroup: { } group })
            return;

        // The group's state doubles as the index into the frame rates.
        group.State = settings.FramerateIndex;
        button.Clicked.Add(() =>
        {
            // Switches between the first two rates; from any other state, such as 2, a click goes
            // to 0.
            group.State = group.State == 0 ? 1 : 0;
            Send(new ChangeFramerateCommand(group.State));
        });
    }

    private void Send<T>(T command)
        where T : struct, IGlobalCommand => Owner.World.Command(command);
}
