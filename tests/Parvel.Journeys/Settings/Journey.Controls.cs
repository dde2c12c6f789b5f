namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>Switches between keys and the mouse and the touch screen's sticks in the settings, and closes them.</summary>
    protected void SwitchControlsInTheSettings(string? picture = null)
    {
        Click("settings");
        See("Touch-screen controls");
        if (picture is not null)
            Picture(picture);
        Click(Scenes.FindAll<SettingsUIMonoComponent>().Single().touchControlsToggle!);
        Press(Key.Escape);
        SeeNo("Touch-screen controls");
        NextFrame();
    }
}
