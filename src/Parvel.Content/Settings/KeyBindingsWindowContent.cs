/*
 * Builds the window for rebinding keys: three pages of rows, with arrows and a counter to leaf
 * through them and a button to reset. Binding makes a row for one action, Keys gathers rows into a
 * page, and Build gathers the pages into the window. At each level a component is put on the node,
 * and the level above collects it with Require, so the rows must exist before their page and the
 * pages before the window. InputKeyBindingsSystem, registered with the screen, is the system that
 * runs it.
 */
using static Parvel.Content.Ui;
using static Parvel.InputNames;
using static QOVAFramework.Engine.UIIdentifierMap;

namespace Parvel.Content;

/// <summary>The window in which keys are rebound, a page for each group of actions.</summary>
public sealed class KeyBindingsWindowContent : ContentModule
{
    protected override void Define() =>
        Screen(KeyBindingsUIIdentifier, Build).AsWindow().System<InputKeyBindingsSystem>();

    private static SceneObject Build()
    {
        // The index after Move picks one of its bindings: up 0, down 1, left 2, right 3. The rows
        // stand in another order, so an index must not be taken from a row's place. The emotes
        // count from 1, so the third row has the term "keys_emote_3" and the action name Emote
        // followed by 3.
        SceneObject[] pages =
        [
            Keys(
                "keys_movement",
                Binding("keys_up", Move, 0),
                Binding("keys_left", Move, 2),
                Binding("keys_down", Move, 1),
                Binding("keys_right", Move, 3),
                Binding("keys_teleport", Teleport)
            ),
            Keys(
                "keys_actions",
                Binding("keys_primary_skill", PrimarySkill),
                Binding("keys_secondary_skill", SecondarySkill),
                Binding("keys_ultimate_skill", UltimateSkill),
                Binding("keys_cancel_skill", CancelSkill),
                Binding("keys_first_action", FirstAction),
                Binding("keys_second_action", SecondAction)
            ),
            Keys(
                "keys_emotes",
                [.. Enumerable.Range(1, InputContent.EmoteShortcuts).Select(n => Binding($"keys_emote_{n}", Emote + n))]
            ),
        ];
        var window = Window(
            640,
            TitleBar("settings_keys", out var close),
            Column(pages).Height(448),
            Row(
                Button(out var reset, "keys_reset", Style.Quiet, "refresh"),
                Spacer(),
                IconButton(out var previous, "arrow-left", Style.Secondary).Named("PreviousKeys"),
                Number(out var counter).Width(56),
                IconButton(out var next, "arrow-right", Style.Secondary).Named("NextKeys")
            )
        );
        // The controls take the settings' place, whose frame would stand out around them with a close button of its own:
        // closing them brings the settings back.
        close.Closes(KeyBindingsUIIdentifier).Opens(SettingsUIIdentifier).OnBackKey();
        // The panels keep the order of the pages array, so moving a page there also moves it for
        // the arrows and the counter.
        return window.Having(
            new SettingsKeysUIMonoComponent
            {
                panels = [.. pages.Select(page => page.Require<SettingsKeysPanelUIMonoComponent>())],
                panelSwitchLeft = previous,
                panelSwitchRight = next,
                resetButton = reset,
                panelsCounter = counter,
            }
        );
    }

    /// <summary>
    /// Each row has to come from Binding, since the component collected from it here is the one
    /// Binding attaches. The heading is added to the column only and is not among the key elements.
    /// </summary>
    private static SceneObject Keys(string term, params SceneObject[] rows) =>
        Column([Label(term).Colored(Theme.Gold).UpperCase(), .. rows])
            .Gap(4)
            .Having(
                new SettingsKeysPanelUIMonoComponent
                {
                    keyElements = [.. rows.Select(row => row.Require<SettingsKeyElementUIMonoComponent>())],
                }
            );

    /// <summary>
    /// Without an index the row stands for an action with a single binding; only Move, which has
    /// four, passes one.
    /// </summary>
    private static SceneObject Binding(string term, string action, int index = InputBindingsExtensions.OnlyBinding)
    {
        // The "wrong" state rings the key's field in red a moment, around the key that it keeps.
        var ring = Box()
            .Fill(-3)
            .Backed(
                new Shape
                {
                    Radius = 12,
                    Fill = Color.Clear,
                    Outline = Theme.Red,
                    OutlineWidth = 3,
                }
            )
            .Set<CanvasGroup>(group => group.Alpha = 0)
            .ClickThrough();
        // The ring starts at alpha 0 and "resting" keeps it there. "wrong" begins at 1 and ends at
        // 0, so the ring is gone again when the clip is over and needs no call to hide it.
        var fades = ring.Add(
            new ClipPlayer
            {
                Clips =
                [
                    Clips.Clip("resting", 0.1f).Fading((0, 0)),
                    Clips.Clip("wrong", 2.5f).Fading((0, 1), (0.8f, 1), (1, 0)),
                ],
            }
        );
        // The ring comes before the field in the same inner row and lets clicks through, so it
        // does not take the presses meant for the field.
        var row = ListRow(
            Label(term).FontSize(Theme.BodySize).Grow(),
            Row(ring, InputField(out var key).MinWidth(0).Height(40).Pad((8, 8))).Width(160)
        );
        key.TextLabel.Font = Font.Heavy;
        key.TextLabel.Alignment = Align.Center;
        // A field without a placeholder skips this assignment.
        key.Placeholder?.Alignment = Align.Center;
        // The row is named by its term, while ActionName and bindingIndex tell which key it edits.
        return row.Named(term)
            .Having(
                new SettingsKeyElementUIMonoComponent
                {
                    ActionName = action,
                    bindingIndex = index,
                    input = key,
                    notificationPanel = fades.Plays("resting", "wrong"),
                }
            );
    }
}
