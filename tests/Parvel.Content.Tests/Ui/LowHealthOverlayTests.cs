/*
 * Drives the low-health overlay through commands alone, switching its setting and raising or
 * ending the emergency, and compares whether it is open at four moments.
 */
namespace Parvel.Content.Tests;

public sealed class LowHealthOverlayTests : ClientScreensFixture
{
    [Fact]
    public void A_call_heard_while_the_setting_is_off_is_kept_and_answered_when_it_is_switched_on()
    {
        StartClient();
        var canvas = Assets.Get<SceneObject>(UiManagerContent.MainCanvas).Instantiate().Spawn();
        var overlay = canvas.GetInChildren<EmergencyOverlayMonoComponent>(includeInactive: true)!;
        // The canvas's own entity is made by the battle's location; here the overlay's is made by hand.
        Start(
            overlay.SceneObject.CreateEntity(World),
            new EmergencyOverlayComponent { OverlayHPType = OverlayHP.LowHP },
            new EmergencyUISystem()
        );
        World.Command(new ChangeLowHpIndicationSettingsCommand(false));

        World.Command(new ShowEmergencyCommand(true));
        var whileOff = overlay.IsOpen;
        World.Command(new ChangeLowHpIndicationSettingsCommand(true));
        var switchedOn = overlay.IsOpen;
        World.Command(new ChangeLowHpIndicationSettingsCommand(false));
        var switchedOff = overlay.IsOpen;
        // The emergency is still on here, so this calls for the overlay once more before the next
        // command ends the emergency. Switching the setting on again must then find no kept call
        // to answer, hence the last expected false.
        World.Command(new ChangeLowHpIndicationSettingsCommand(true));
        World.Command(new ShowEmergencyCommand(false));
        World.Command(new ChangeLowHpIndicationSettingsCommand(true));

        Assert.Equal((false, true, false, false), (whileOff, switchedOn, switchedOff, overlay.IsOpen));
    }
}
