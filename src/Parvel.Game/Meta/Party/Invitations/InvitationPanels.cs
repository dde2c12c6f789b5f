using static QOVAFramework.Engine.UIIdentifierMap;

namespace Components;

/// <summary>The tabs of the invitation window: a click shows its own page and hides the others.</summary>
public sealed class InvitationTabPanel : Behaviour
{
    public const int SHOW_STATE = 0;
    public const int HIDE_STATE = 1;

    public StateGroup[] tabs = [];

    protected override void OnWake()
    {
        foreach (var tab in tabs)
            tab.Require<Button>().Clicked.Add(() => Show(tab));
    }

    public void Show(StateGroup shown)
    {
        foreach (var tab in tabs)
            tab.State = HIDE_STATE;
        shown.State = SHOW_STATE;
    }
}

/// <summary>What a player without a clan sees in place of the clan's members: the way to the clan's page.</summary>
public sealed class InvitationNoClanPanel : Behaviour
{
    public required Button toClanButton;

    protected override void OnWake() => toClanButton.Clicked.Add(ToClan);

    private static void ToClan()
    {
        var world = ClientWorldManager.World;
        world.Command(new HideUICommand(InvitationWindowUIIdentifier));
        world.Command(new EnableUICommand(ClanScreenUIIdentifier));
        world.Command(new DisableUICommand(UserMainScreenUIIdentifier));
        world.Command(new SetCameraPresetCommand(CameraPresetIdentifierMap.CameraPreset_Menu));
    }
}
