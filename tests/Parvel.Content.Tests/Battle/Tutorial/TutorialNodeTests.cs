/*
 * Runs the tutorial's script nodes against real client screens and reads what the player would
 * see. Run turns steps into a graph and executes it on a holder entity, whose blackboard keeps the
 * opened screens under names, so a later Run on the same holder can close them. Note adds a word
 * to the trace when the script reaches it, which shows that the steps before it let it go on. The
 * tests change shared settings such as the language and the forced control scheme, and put them
 * back in finally blocks.
 */
using Strategies;
using static Parvel.Content.Graphs;

namespace Parvel.Content.Tests;

public sealed class TutorialNodeTests : ClientScreensFixture
{
    private const int Arrow = UIIdentifierMap.TutorialPointnerArrowUIIdentifier;
    private const int Hint = UIIdentifierMap.TutorialHintUIIdentifier;

    private readonly List<string> trace = [];

    /// <summary>
    /// The test runner makes a new instance for each test, so each one gets a started client and an
    /// empty trace. The waiting and delay systems are there before any graph runs.
    /// </summary>
    public TutorialNodeTests()
    {
        StartClient();
        StrategiesController.Create(World);
        Spawn(new WaitAndCallbackSystem(), new DelayedActionsGlobalSystem());
    }

    /// <summary>
    /// A hint is read while the hero is at work, beside the place that it points to: none runs past two lines, with the
    /// keys that are bound at the start, in any language.
    /// </summary>
    [Fact]
    public void No_hint_of_the_controls_runs_past_two_lines_in_any_language()
    {
        var text = Show(Hint).RequireView<TutorialTextView>();
        // The language is static, so the current one is kept and restored even when a check
        // throws.
        var (language, tooLong) = (Localization.Language, new List<string>());
        try
        {
            foreach (var each in Language.All)
            {
                Localization.Language = each;
                // Both sides of each pair are terms, so both wordings are measured.
                foreach (var term in TutorialScript.TouchWording.SelectMany(pair => (string[])[pair.Key, pair.Value]))
                {
                    var label = text.Localize;
                    text.SetText(term);
                    Host.RunFor(0.1f);
                    // Height is turned into lines by the height of one line. With a line height of
                    // 1.2 and a size of 20 a line takes 24, so 48 gives 2 and passes, while 72
                    // gives 3. Rounding takes up small differences in the layout.
                    var lines = MathF.Round(label.PreferredHeight / (Font.LineHeight * label.FontSize));
                    if (lines > 2)
                        tooLong.Add($"{lines} lines in {each.Code}: {label.PlainText}");
                }
            }
        }
        finally
        {
            Localization.Language = language;
        }

        // Failures are gathered first, so one run names every hint that is too long, with its
        // language.
        Assert.Empty(tooLong);
    }

    [Fact]
    public void An_arrow_and_a_hint_open_under_their_names_follow_their_thing_and_close_by_name()
    {
        var place = SceneObject.Create("Place");
        var point = SceneObject.Create("Point");
        point.Add(new WidgetPoint());
        point.SetParent(place);
        var target = Start(place.Spawn().CreateEntity(World), new TransformComponent());
        var holder = Spawn();
        // The node finds its target by this name, so the entity has to be on the blackboard before
        // the script runs.
        holder.StrategyBlackboard.AddEntity("place", target);

        Run(
            holder,
            new HighlightEntityNode
            {
                TargetObjectKey = "place",
                SetWidgetKey = "arrow",
                FollowOffset = Vector3.Up,
            },
            new ShowTextUINode
            {
                SetUiKey = "hint",
                UIIdentifier = new() { Name = nameof(UIIdentifierMap.TutorialHintUIIdentifier) },
                LocalizeKey = "tutorial_move",
            },
            Note("shown")
        );
        Host.RunFor(0.5f);

        var arrow = Assert.Single(Open(Arrow));
        // The note comes last, so its word shows that neither opening a screen nor highlighting a
        // thing holds the script up.
        Assert.Equal("shown", string.Join(' ', trace));
        // The arrow keeps the target entity and the offset as components and carries a system of
        // its own to follow it.
        Assert.Equal(target, arrow.GetWidgetFollowTargetComponent()!.TargetEntity);
        Assert.Equal(Vector3.Up, arrow.GetWidgetFollowOffsetComponent()!.Offset);
        Assert.True(arrow.TryGetSystem<HighlightFollowSystem>(out _));
        var hint = Assert.Single(Open(Hint));
        Assert.Contains(hint.View!.SceneObject.GetAllInChildren<Label>(), label => label.Term == "tutorial_move");

        // A name that the blackboard no longer knows closes nothing and lets the script go on.
        Run(
            holder,
            new HideNamedUINode { UiKey = "arrow" },
            new HideNamedUINode { UiKey = "arrow" },
            new HideNamedUINode { UiKey = "hint" },
            Note("closed")
        );
        Settle();
        Assert.Empty(Open(Arrow));
        Assert.Empty(Open(Hint));
        // The second closing of "arrow" finds no such name, yet "closed" is still reached.
        Assert.Equal("shown closed", string.Join(' ', trace));
        Assert.False(
            holder.StrategyBlackboard.TryGetUi("arrow", out _) || holder.StrategyBlackboard.TryGetUi("hint", out _)
        );
    }

    [Fact]
    public void Switching_the_controls_moves_the_pointers_at_once_and_leaves_the_hint_as_it_was_given()
    {
        // The component is added only where the world has none, so there is still a single one to
        // find.
        if (World.GetSingleComponent<CheatComponent>() is null)
            Spawn(new CheatComponent());
        var holder = Spawn();
        Run(
            holder,
            new ShowTextUINode
            {
                SetUiKey = "hint",
                UIIdentifier = new() { Name = nameof(UIIdentifierMap.TutorialHintUIIdentifier) },
                // The script gives the words of the controls that were in use when the hint opened.
                LocalizeKey = "tutorial_move",
            },
            new ShowUINode
            {
                uiIdentifier = new() { Name = nameof(UIIdentifierMap.TutorialMoveStickHintUIIdentifier) },
            },
            new ShowUINode { uiIdentifier = new() { Name = nameof(UIIdentifierMap.TutorialActionHintUIIdentifier) } }
        );
        Host.RunFor(0.5f);
        Assert.Equal(["Tutorial", "Walk with W, A, S and D to the gold ring"], Shown(Hint));
        Assert.Empty(Shown(UIIdentifierMap.TutorialMoveStickHintUIIdentifier));
        // The name of the desktop view is kept, so that the rebuilt pointer can be told from it
        // after the switch.
        var deskPointer = Assert.Single(Open(UIIdentifierMap.TutorialActionHintUIIdentifier)).View!.SceneObject.Name;

        try
        {
            Schemes.Force(World, ForcedDeviceScheme.Mobile);
            Host.RunFor(0.5f);
            // The hint keeps its desktop words even on a touch screen, because its term was chosen
            // when it opened; only the pointers change.
            Assert.Equal(["Tutorial", "Walk with W, A, S and D to the gold ring"], Shown(Hint));
            Assert.Equal(["Drag to walk"], Shown(UIIdentifierMap.TutorialMoveStickHintUIIdentifier));
            // The pointer at the first action is built from the touch screen's layout.
            var action = Assert.Single(Open(UIIdentifierMap.TutorialActionHintUIIdentifier));
            Assert.NotEqual(deskPointer, action.View!.SceneObject.Name);

            // The way back is checked too: the stick's pointer must lose its words again.
            Schemes.Force(World, ForcedDeviceScheme.Desktop);
            Host.RunFor(0.5f);
            Assert.Equal(["Tutorial", "Walk with W, A, S and D to the gold ring"], Shown(Hint));
            Assert.Empty(Shown(UIIdentifierMap.TutorialMoveStickHintUIIdentifier));
        }
        finally
        {
            // The forced scheme is lifted even when a check fails.
            Schemes.Force(World, ForcedDeviceScheme.Undefined);
        }
    }

    [Fact]
    public void The_hints_name_the_keys_bound_now_in_either_language_and_follow_a_rebinding_while_they_show()
    {
        var actions = World.GetSingleComponent<InputActionsComponent>()!;
        var (action, move) = (
            actions.GetInputAction(InputNames.FirstAction)!,
            actions.GetInputAction(InputNames.Move)!
        );
        // Only binding 0 is overridden, and before the hint opens: "Up" takes the place of W,
        // while A, S and D stay.
        move.GetBinding(0).OverridePath = "<Keyboard>/uparrow";
        var holder = Spawn();
        Run(holder, ShowHint("tutorial_move"));
        Host.RunFor(0.5f);
        Assert.Equal(["Tutorial", "Walk with Up, A, S and D to the gold ring"], Shown(Hint));

        // The old hint is closed before the new one opens under the same name, so only one hint is
        // left to read.
        Run(holder, new HideNamedUINode { UiKey = "hint" }, ShowHint("tutorial_build"));
        Host.RunFor(0.5f);
        Assert.Equal(["Tutorial", "Press F, then click Build on the card"], Shown(Hint));
        action.GetBinding(0).OverridePath = "<Keyboard>/k";
        // An override alone is not announced; this command tells the open screens. The text is
        // read with no run of the host, so it must change within the command.
        World.Command(new UpdateKeyBindingsCommand());
        Assert.Equal(["Tutorial", "Press K, then click Build on the card"], Shown(Hint));

        var spoken = Localization.Language;
        Localization.Language = Language.Russian;
        try
        {
            // The new key has to survive a change of language, with the words around it
            // translated.
            Assert.Equal(["Обучение", "Нажми K, затем «Построить» на карточке"], Shown(Hint));
        }
        finally
        {
            Localization.Language = spoken;
        }

        static ShowTextUINode ShowHint(string term) =>
            new()
            {
                SetUiKey = "hint",
                UIIdentifier = new() { Name = nameof(UIIdentifierMap.TutorialHintUIIdentifier) },
                LocalizeKey = term,
            };
    }

    /// <summary>The texts that the open screens of a kind show.</summary>
    private string[] Shown(int identifier) =>
        [
            .. Open(identifier)
                .SelectMany(ui => ui.View!.SceneObject.GetAllInChildren<Label>())
                .Where(label => label.SceneObject.ActiveInHierarchy && label.Text.Length > 0)
                .Select(label => label.Text),
        ];

    /// <summary>
    /// A player still at the last blow, or reading, must not be carried off to the next screen before he has seen the
    /// end: the closing card stays until he goes on from it.
    /// </summary>
    [Fact]
    public void The_closing_card_waits_for_the_player_to_go_on()
    {
        var finished = new FinishedTutorials();
        Spawn(finished);
        // The tutorial screen is opened before the phase starts, since the closing card's button
        // is looked for in it.
        var screen = Show(UIIdentifierMap.TutorialScreenUIIdentifier);
        var config = new TutorialConfigComponent { Scenario = TutorialScript.Build() };
        Spawn(config);
        config.Scenario.Init((_, _) => { });
        // Phases count from 0, so the last is at Count - 1: with five phases it is 4. Starting
        // there skips the rest of the script.
        Assert.True(config.TryStart(config.Scenario.Phases.Count - 1));

        // Twelve seconds pass with no input, and the tutorial must still be unfinished at the end
        // of them.
        Host.RunFor(12);
        // Exactly one button may be active, so the player has no other way to go from the card.
        var onward = screen
            .View!.SceneObject.GetAllInChildren<Button>()
            .Single(button => button.SceneObject.ActiveInHierarchy);
        Assert.Equal("tutorial_continue", onward.Caption!.Term);
        Assert.Equal(0, finished.Count);

        Click(onward);
        Assert.Equal(1, finished.Count);
    }

    /// <summary>
    /// The graph has to be initialised before it is executed. Execute may return while steps are
    /// still waiting, so callers run the host before they read the results.
    /// </summary>
    private void Run(EntityRef holder, params Step[] steps)
    {
        var graph = Graph("g", steps);
        graph.Init();
        graph.Execute(holder);
    }

    private Step Note(string word) => new Said(() => trace.Add(word));

    /// <summary>
    /// An instant step that calls the given action and takes nothing from the entity, so it can
    /// mark any place in a script.
    /// </summary>
    private sealed class Said(Action act) : InstantDecision
    {
        public override string TitleOfNode => "Said";

        protected override void Act(EntityRef entity) => act();
    }
}

/// <summary>How often the tutorial was told to finish.</summary>
public sealed class FinishedTutorials : BaseSystem, IClientSide, IReactGlobalCommand<FinishTutorialCommand>
{
    /// <summary>
    /// A count rather than a flag, so finishing twice on one click would fail the test.
    /// </summary>
    public int Count { get; private set; }

    public void CommandGlobalReact(FinishTutorialCommand command) => Count++;
}
