namespace Parvel.Content.Tests;

public sealed class TutorialFlowTests : UiFixture
{
    [Fact]
    public void The_tutorial_flag_goes_with_the_system_that_set_it()
    {
        var tutorial = Spawn(new TutorialGlobalSystem());
        World.NetworkCommand(new EnableTutorialCommand(), default);
        Assert.True(TutorialGlobalSystem.IsTutorialEnabled);

        tutorial.QovaDestroy();
        Assert.False(TutorialGlobalSystem.IsTutorialEnabled);
    }
}
