/*
 * Changes settings through the real windows and checks that they reach the engine, survive a
 * relaunch and give way to the back key in the right order. Window, UpKey and Choose reach the
 * controls, while Screen, GainOf and Settings show whether a choice has taken effect. Effects are
 * awaited, since they may come some frames after the click.
 */
using Parvel.Content;

namespace Parvel.Journeys;

public sealed class SettingsJourneys : Journey
{
    private static SettingSaveLoadSystem Settings => World.GetSingleSystem<SettingSaveLoadSystem>();

    [Journey]
    public void SettingsApplyAndSurviveARelaunch()
    {
        ReachMenu();
        Click("settings");
        See("Graphics", "Sound", "Player ID");
        Picture("settings");

        Choose(view => view.qualityDropdown, "Medium");
        Choose(view => view.resolutionDropdown!, "1366 × 768");
        Until(() => Screen.Settings is { Quality: QualityLevel.Medium, Size.Width: 1366 });
        Click(Window().musicVolumeToggle);
        Until(() => GainOf(AudioMixerIdentifierMap.MusicMixer) == 0, "the music is silent");
        Click(Window().fullScreenToggle!);
        Until(() => Screen.Settings.FullScreen);

        Click("Controls");
        // The controls take the settings' place rather than stand inside their frame beside its close button.
        See("Move up");
        SeeNo("Quality");
        Click("W", near: "Move up");
        Press(Key.Q);
        // Q is the first skill's: the line keeps W and shows that in its wrong state alone.
        Until(() => UpKey().notificationPanel.State == SettingsKeyElementUIMonoComponent.WrongState);
        // The refused Q must leave the line's own key as it was.
        Until(() => Find("W", near: "Move up").Name == "W");
        Picture("settings-keys");
        Click("W", near: "Move up");
        Press(Key.I);
        // Escape leaves the controls alone: the settings are back in sight behind them.
        Press(Key.Escape);
        SeeNo("Move up");
        See("Quality");
        Quit();

        ReachMenu();
        Until(() => Screen.Settings is { Quality: QualityLevel.Medium, FullScreen: true });
        // The music was switched off and the other volume left untouched, so 0 and 0.7 are
        // expected, first as loaded settings and then as gains in the mixers.
        Until(() => Settings.Sound == new SoundSettings(0, 0.7f));
        Until(() =>
            GainOf(AudioMixerIdentifierMap.MusicMixer) == 0
            && Math.Abs(GainOf(AudioMixerIdentifierMap.UIMixer) - 0.7f) < 0.01f
        );
        Click("settings");
        See("Medium", "1366 × 768");
        Click("Controls");
        Until(() => Find("I", near: "Move up").Name == "I");
    }

    [Journey]
    public void TheAccountPanelAnswersAndTheLanguageChangesAtOnce()
    {
        ReachMenu();
        Click("settings");
        See("Player ID: *");
        // The id is masked until the eye is pressed, so it can be read only after this. The
        // pattern keeps the digits alone, which is what the clipboard must hold.
        Click("eye");
        var id = Read(@"Player ID: (\d+)");
        Click("copy");
        Until(() => Platform.Clipboard == id);

        // A desktop has no store, so linking fails as an unauthenticated one.
        Click("Link account");
        See("not_authenticated");
        Picture("error");
        Click("OK");

        Choose(view => view.languageDropdown, "Русский");
        See("Настройки", "Графика");
        Picture("settings-russian");
        // A key is called by its own letter in every language.
        Click("Управление");
        Until(() => Find("S", near: "Вниз").Name == "S");
        Picture("settings-keys-russian");
    }

    [Journey]
    public void TheBackKeyOffersToQuit()
    {
        ReachMenu();
        Press(Key.Escape);
        See("Leave the game?");
        Picture("exit");
        Click("Stay");
        SeeNo("Leave the game?");

        // Over the settings the back key closes them first.
        Click("settings");
        See("Quality");
        Press(Key.Escape);
        SeeNo("Quality");
        // With the settings closed, the same key now brings up the question about leaving.
        Press(Key.Escape);
        Click("Exit");
        Until(() => !IsRunning);
    }

    [Journey]
    public void InABattleTheBackKeyClosesWhatIsOpenAndNeverOffersToQuit()
    {
        ReachBattle();
        Click("settings");
        See("Quality");
        Press(Key.Escape);
        SeeNo("Quality");

        Press(Key.Escape);
        // A dialog needs time to open; checked at once, its absence would prove nothing.
        Linger(0.5f);
        Assert.False(IsOpen(UIIdentifierMap.GameExitDialogWindowUIIdentifier), "the back key offers to quit a battle");
        Picture("battle-back-key");
    }

    /// <summary>
    /// Finds the line by its action and binding rather than its text, so it works in any language.
    /// Index 0 is the binding labelled "Move up".
    /// </summary>
    private static SettingsKeyElementUIMonoComponent UpKey() =>
        Scenes
            .FindAll<SettingsKeyElementUIMonoComponent>()
            .Single(line => line is { ActionName: InputNames.Move, bindingIndex: 0 });

    /// <summary>
    /// Looked up afresh at each use, and fails unless exactly one settings window exists.
    /// </summary>
    private static SettingsUIMonoComponent Window() => Scenes.FindAll<SettingsUIMonoComponent>().Single();

    /// <summary>
    /// Gives -1 for a mixer that is not found, so a missing mixer cannot pass for a silent one at
    /// 0.
    /// </summary>
    private static float GainOf(int mixer) =>
        World.GetSingleComponent<AudioMixerHolderComponent>()!.TryGetMixerById(mixer, out var group) ? group.Gain : -1;

    /// <summary>
    /// Needs the settings open on their main page. It waits for the list to close after the choice,
    /// so that the next click does not land on an open list.
    /// </summary>
    private void Choose(Func<SettingsUIMonoComponent, Dropdown> listOf, string option)
    {
        See("Quality");
        var list = listOf(Window());
        Click(list);
        Click(option);
        Until(() => !list.IsOpen);
    }
}
