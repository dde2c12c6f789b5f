namespace Components;

/// <summary>Has its object's button open the settings.</summary>
public sealed class SettingsButtonComponent : Behaviour
{
    protected override void OnWake() => Require<Button>().Clicked.Add(OpenSettings);

    private static void OpenSettings() =>
        ClientWorldManager.World.Command(new ShowUICommand(UIIdentifierMap.SettingsUIIdentifier));
}
