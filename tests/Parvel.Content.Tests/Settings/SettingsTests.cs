/*
 * Exercises the client's settings and key bindings from the outside. A test first puts a settings
 * file or a stored preference in place, then starts the client, because both are read during the
 * start, and afterwards compares the screen, the file or the input actions. Key tests go through
 * SelectFirstKey, which starts the client itself and leaves the first key row waiting for a press.
 * The launch scheme and the language are put back in finally blocks, so that a failing test does
 * not pass its choice on to the next.
 */
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class SettingsTests : ClientScreensFixture
{
    /// <summary>
    /// The same file that Store writes through the save manager, read here straight from the disk
    /// to see the exact text.
    /// </summary>
    private static string FilePath => Path.Combine(Platform.DataDirectory, "GameSettings.json");

    /// <summary>
    /// Looked up in the world at each use, so it needs a started client.
    /// </summary>
    private SettingSaveLoadSystem Settings => World.GetSingleSystem<SettingSaveLoadSystem>();

    [Fact]
    public void A_partial_file_is_not_merged_with_the_defaults_and_every_change_is_written()
    {
        // Only the quality is given, so every other member of the text expected below comes from
        // the commands or is the plain 0 or false of its type. The unknown member is gone once the
        // file is rewritten.
        Store("""{"QualityIndex":2,"Unknown":1}""");
        StartClient();
        Assert.Equal(QualityLevel.Medium, Screen.Settings.Quality);

        // The volume is rounded to two decimals on its way to the file: 0.666 is stored as 0.67.
        World.Command(new ChangeVolumeCommand(0.666f, 0.5f));
        World.Command(new ChangeResolutionScreenCommand(new(1600, 900)));
        // The whole text is compared, so the order of the members counts too. A raw string cannot
        // begin with a quote right after its delimiter, hence the leading space that Trim takes
        // off again.
        Assert.Equal(
            """{"Sound":{"MusicVolume":0.67,"SFXVolume":0.5},"ResolutionScreen":{"x":1600,"y":900},"""
                + """ "LocalizationIndex":0,"QualityIndex":2,"FramerateIndex":0,"ResolutionIndex":0,""".Trim()
                + """ "FullScreen":false,"QuickCast":false,"LockCursor":false,"ShowLowHpIndication":false}""".Trim(),
            File.ReadAllText(FilePath)
        );
    }

    /// <summary>
    /// The number is both the errors logged and the damaged copies kept. The text "null" is valid
    /// JSON that yields no model, so it gives the defaults without an error or a copy, while 1e39
    /// is valid JSON too but lies beyond the range of a float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("""{"Sound":{"MusicVol""", 1)]
    [InlineData("""{"Sound":null}""", 1)]
    [InlineData("[]", 1)]
    [InlineData("""{"Sound":{"MusicVolume":1e39,"SFXVolume":0.5}}""", 1)]
    [InlineData("null", 0)]
    public void A_file_that_cannot_be_read_gives_way_to_the_defaults(string text, int errors)
    {
        var warnings = new List<string>();
        // Subscribed before the start, since the file is read and judged while the client starts.
        Host.Logger.Written += entry => warnings.AddRange(entry.Severity == LogSeverity.Warning ? [entry.Message] : []);
        Store(text);
        StartClient();

        Assert.Equal(new SoundSettings(0.7f, 0.7f), Settings.Sound);
        Assert.Contains("\"MusicVolume\":0.7", File.ReadAllText(FilePath));
        // RemoveAll returns how many errors matched and takes them out of the list at the same
        // time.
        Assert.Equal(errors, Errors.RemoveAll(error => error.Contains("LoadSettingModel failed: ")));
        var kept = Directory.GetFiles(Platform.DataDirectory, "GameSettings.json.damaged-*");
        Assert.Equal(errors, kept.Length);
        // The copy holds the rejected text unchanged, although the settings file itself now holds
        // the defaults.
        Assert.All(kept, file => Assert.Equal(text, File.ReadAllText(file)));
        // The error is all that is said of it.
        Assert.DoesNotContain(warnings, warning => warning.Contains(SettingSaveLoadSystem.SettingsFileName));
    }

    [Theory]
    [InlineData(-9, 30, QualityLevel.Low)]
    [InlineData(99999, 144, QualityLevel.High)]
    public void Values_out_of_range_give_the_nearest_that_works(int value, int frameRate, QualityLevel quality)
    {
        // With two dollar signs a single brace is JSON and a double one inserts the value. The
        // space before the last braces keeps them from running into the end of an insertion.
        Store(
            $$"""
            {"LocalizationIndex":{{value}},"QualityIndex":{{value}},"FramerateIndex":{{value}},
             "ResolutionIndex":{{value}},"ResolutionScreen":{"x":{{value}},"y":{{value}} } }
            """
        );
        StartClient();
        // Opening the window makes its lists take the same out-of-range indices before anything is
        // compared.
        Show(SettingsUIIdentifier);

        Assert.Equal((frameRate, quality), (Screen.Settings.TargetFrameRate, Screen.Settings.Quality));
        // A stored size is applied as it stands, one that the display cannot show as well; only none is skipped.
        var size = value > 0 ? new Resolution(value, value) : new Resolution(1280, 720);
        Assert.Equal((Language.English, size), (Localization.Language, Screen.Settings.Size));
    }

    [Fact]
    public void The_resolution_list_opens_at_the_stored_entry_although_earlier_ones_are_not_offered()
    {
        // An index into the full list of resolutions, not a position in the shorter list offered
        // on this monitor.
        const int wideEntry = 7;
        Screen.Settings.MonitorSize = new(2560, 1080);
        Store($$"""{"ResolutionIndex":{{wideEntry}}}""");
        StartClient();
        // Read after the start, so the comparison below catches only a write caused by opening the
        // window.
        var stored = File.ReadAllText(FilePath);
        var list = Show(SettingsUIIdentifier).RequireView<SettingsUIMonoComponent>().resolutionDropdown!;
        Assert.Equal("2560 × 1080", list.Caption.Text);
        Assert.Equal(stored, File.ReadAllText(FilePath));

        // Moving away first makes the choice of the last option a real change, which must store 7
        // again and not the option's position in the list.
        list.Value = 0;
        list.Value = list.Options.Count - 1;
        Assert.Equal((wideEntry, new Resolution(2560, 1080)), (Settings.ResolutionIndex, Screen.Settings.Size));
    }

    /// <summary>A refused key shows the line's "wrong" state and leaves its old key bound.</summary>
    [Theory]
    [InlineData(Key.UpArrow, "Up", "<Keyboard>/upArrow")]
    [InlineData(Key.Q, "W", "")]
    [InlineData(Key.A, "W", "")]
    [InlineData(Key.Escape, "W", "")]
    [InlineData(Key.NumpadEnter, "W", "")]
    public void A_key_is_rebound_and_stored_unless_it_is_taken_or_reserved(Key key, string shown, string stored)
    {
        var moveUp = SelectFirstKey(out var window);
        Press(key);

        // An empty preference means that no override was stored, so the row still shows W.
        Assert.Equal((shown, stored), (moveUp.input.Text, Platform.Preferences.GetString("Input.Move.0")));
        Assert.Equal(stored == "" ? 1 : 0, moveUp.notificationPanel.State);

        Assert.True(moveUp.Action!.IsEnabled);
        // A second input container reads the preferences afresh, as the next launch would.
        var relaunched = StartContainer(InputContent.Input).GetInputActionsComponent();
        Assert.Equal(stored, relaunched.GetInputAction(InputNames.Move)!.Bindings[0].OverridePath);

        // Disabled by hand, so that the last assertion proves that the reset enables the action
        // again.
        moveUp.Action.Disable();
        Click(window.resetButton);
        Assert.Equal(("W", ""), (moveUp.input.Text, Platform.Preferences.GetString("Input.Move.0")));
        Assert.True(moveUp.Action.IsEnabled);
    }

    [Fact]
    public void A_rebound_key_is_restored_when_the_launch_takes_up_touch_controls_and_they_are_turned_off()
    {
        Platform.Preferences.Set("Input.Teleport.-1", "<Keyboard>/n");
        // The scheme has to be set before the container starts, because the start chooses the
        // bindings by it.
        DeviceExtensions.SetLaunchScheme(DeviceExtensions.SchemeFor(touch: true));
        try
        {
            var input = StartContainer(InputContent.Input).GetInputActionsComponent();
            Assert.Equal("<Gamepad>/start", input.GetInputAction(InputNames.Teleport)!.GetActionBindingPath());

            // The stored keyboard key was not in use under touch. It must still be there when the
            // scheme changes.
            Schemes.Force(World, DeviceExtensions.SchemeFor(touch: false));
            Assert.Equal("<Keyboard>/n", input.GetInputAction(InputNames.Teleport)!.GetActionBindingPath());
        }
        finally
        {
            DeviceExtensions.SetLaunchScheme(null);
        }
    }

    /// <summary>
    /// A mouse button's short name is a word of the language and follows a switch while the window shows; a key's own
    /// letter or digit stays itself, though a term may be spelt like it.
    /// </summary>
    [Fact]
    public void A_mouse_buttons_name_is_written_in_the_language_spoken()
    {
        StartClient();
        var window = Show(KeyBindingsUIIdentifier).RequireView<SettingsKeysUIMonoComponent>();
        var cancel = window
            .panels.SelectMany(page => page.keyElements)
            .Single(row => row.ActionName == InputNames.CancelSkill);
        Assert.Equal("RMB", cancel.input.Text);
        try
        {
            Localization.Language = Language.Russian;
            // The open window needs time to write its rows again after the switch.
            Settle();
            Assert.Equal("ПКМ", cancel.input.Text);
            foreach (var key in "abcdefghijklmnopqrstuvwxyz0123456789")
                Assert.Equal($"{char.ToUpperInvariant(key)}", InputBindingsExtensions.KeyNameOf($"<Keyboard>/{key}"));
        }
        finally
        {
            Localization.Language = Language.English;
        }
    }

    [Fact]
    public void Leaving_the_field_keeps_the_key_and_gives_the_actions_back()
    {
        var moveUp = SelectFirstKey(out var window);
        // Going left from the first page wraps round to the last one, hence 3/3. The click also
        // ends the wait for a key, so the K pressed next binds nothing.
        Click(window.panelSwitchLeft);
        Press(Key.K);

        Assert.Equal(("W", "3/3"), (moveUp.input.Text, window.panelsCounter.Text));
        Assert.All(World.GetSingleComponent<InputActionsComponent>().Actions, action => Assert.True(action.IsEnabled));
    }

    [Fact]
    public void A_first_start_warns_once_for_each_file_that_it_lacks()
    {
        // Both files are removed, and the listener is attached before either container starts, so
        // each missing file can be counted.
        SaveManager.RemoveFile(SaveManager.SaveDataFileName);
        SaveManager.RemoveFile(SettingSaveLoadSystem.SettingsFileName);
        var warnings = new List<string>();
        Host.Logger.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Warning)
                warnings.Add(entry.Message);
        };

        StartContainer("Player");
        StartClient();

        // The save, then the settings.
        Assert.Equal(
            ["Save file not found", "Save file not found"],
            warnings.Where(warning => warning.StartsWith("Save file", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Every_page_of_keys_keeps_its_rows_above_the_reset_button()
    {
        StartClient();
        var window = Show(KeyBindingsUIIdentifier).RequireView<SettingsKeysUIMonoComponent>();
        // Screen heights grow upwards, so a row whose lower edge is below the button's upper edge
        // reaches into it.
        var reset = window.resetButton.Rect.ScreenRect;
        var low = new List<string>();
        foreach (var page in window.panels)
        {
            low.AddRange(
                page.keyElements.Where(row => row.SceneObject.Get<RectTransform>()!.ScreenRect.YMin < reset.YMax)
                    .Select(row => row.ActionName)
            );
            // Turned only after measuring, so each page is measured while it is the one shown.
            Click(window.panelSwitchRight);
        }

        Assert.Empty(low);
    }

    private static void Store(string text) =>
        SaveManager.SaveToFile("GameSettings.json", System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Clicks the first row's field, after which the next key pressed is taken as its new binding.
    /// That row is binding 0 of the move action, W by default.
    /// </summary>
    private SettingsKeyElementUIMonoComponent SelectFirstKey(out SettingsKeysUIMonoComponent window)
    {
        StartClient();
        window = Show(KeyBindingsUIIdentifier).RequireView<SettingsKeysUIMonoComponent>();
        var element = window.panels[0].keyElements[0];
        Click(element.input);
        return element;
    }
}
