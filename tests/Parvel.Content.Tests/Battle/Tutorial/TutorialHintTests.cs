namespace Parvel.Content.Tests;

public sealed class TutorialHintTests : UiFixture
{
    [Fact]
    public void The_move_hint_is_away_while_the_hero_moves_and_not_for_other_actions()
    {
        var screen = SceneObject.Create("MoveHint");
        var hint = SceneObject.Create("Hint");
        hint.SetParent(screen);
        Start(screen.Spawn().CreateEntity(World), new TutorialMoveStickGlobalSystem());
        InputContext move = new(new InputAction(InputNames.Move)),
            attack = new(new InputAction(InputNames.WhiteAttack));

        World.Command(new InputStartedCommand(move));
        Assert.False(hint.ActiveSelf);
        World.Command(new InputEndedCommand(attack));
        Assert.False(hint.ActiveSelf);
        World.Command(new InputEndedCommand(move));
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void A_resource_shows_its_arrow_only_while_it_can_be_worked()
    {
        var view = SceneObject.Create("Tree");
        var arrow = SceneObject.Create("Arrow");
        arrow.Add(new TutorialArrowTagMonoComponent());
        arrow.SetParent(view);
        var tree = Start(view.Spawn().CreateEntity(World), new TutorialWorldResourceSystem());

        Host.RunFor(0.05f);
        Assert.False(arrow.ActiveSelf);
        tree.AddQovaComponent(new ReadyForMiningTagComponent());
        Host.RunFor(0.05f);
        Assert.True(arrow.ActiveSelf);
    }
}
