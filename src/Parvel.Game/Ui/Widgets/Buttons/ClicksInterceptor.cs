namespace Components;

/// <summary>Tells the world that the pointer went down on its object.</summary>
public sealed class ClicksInterceptor : Behaviour, IPointerDown
{
    public void OnPointerDown(PointerEvent pointer) => ClientWorldManager.World.Command(new ClickIntercepted());
}
