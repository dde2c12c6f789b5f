/*
 * Sends the slider's value to the client world as SetZoomCommand, on each change and once on
 * waking, so that the zoom matches the slider before anyone moves it.
 */
namespace Components;

/// <summary>The slider that shows and sets an observer's zoom.</summary>
public sealed class UIZoomSliderComponent : Behaviour
{
    public Slider Slider => SceneObject.Require<Slider>();

    public static void SetZoomValue(float value) => ClientWorldManager.World.Command(new SetZoomCommand(value));

    public void SetSliderValue(float value) => Slider.Value = value;

    protected override void OnWake()
    {
        Slider.ValueChanged.Add(SetZoomValue);
        SetZoomValue(Slider.Value);
    }
}
