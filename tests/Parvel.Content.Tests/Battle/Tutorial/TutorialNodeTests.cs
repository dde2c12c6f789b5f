using Strategies;
using static Parvel.Content.Graphs;

namespace Parvel.Content.Tests;

public sealed class TutorialNodeTests : ClientScreensFixture
{
    private const int Arrow = UIIdentifierMap.TutorialPointnerArrowUIIdentifier;
    private const int Hint = UIIdentifierMap.TutorialHintUIIdentifier;

    private readonly List<string> trace = [];

    public TutorialNodeTests()
    {
        StartClient();
        StrategiesController.Create(World);
        Spawn(new WaitAndCallbackSystem(), new DelayedActionsGlobalSystem());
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
        Assert.Equal("shown", string.Join(' ', trace));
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
        Assert.Equal("shown closed", string.Join(' ', trace));
        Assert.False(
            holder.StrategyBlackboard.TryGetUi("arrow", out _) || holder.StrategyBlackboard.TryGetUi("hint", out _)
        );
    }

    private void Run(EntityRef holder, params Step[] steps)
    {
        var graph = Graph("g", steps);
        graph.Init();
        graph.Execute(holder);
    }

    private Step Note(string word) => new Said(() => trace.Add(word));

    private sealed class Said(Action act) : InstantDecision
    {
        public override string TitleOfNode => "Said";

        protected override void Act(EntityRef entity) => act();
    }
}
