/*
 * Checks that a hide command for the user's main screen deactivates the podium's scene object and
 * that a show command activates it again, both sent through PreviewPodiumUISystem.
 */
namespace Parvel.Game.Tests;

public sealed class MenuPodiumTests : BattleFixture
{
    [Fact]
    public void ThePodiumStandsOnlyWhileTheScreenInFrontOfItIsUp()
    {
        var stage = SceneObject.Create("Podium");
        stage.Add(new MainScreenPodiumMonoComponent());
        Spawn(new ViewComponent { SceneObject = stage }, new StartScreenPodiumComponent());
        var hub = Spawn(new PreviewPodiumUISystem());

        hub.Command(new HideUICommand(UIIdentifierMap.UserMainScreenUIIdentifier));
        // Read between the two commands, because the show command changes the same flag.
        var whileHidden = stage.ActiveSelf;
        hub.Command(new ShowUICommand(UIIdentifierMap.UserMainScreenUIIdentifier));

        Assert.Equal((false, true), (whileHidden, stage.ActiveSelf));
    }
}
