using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>What an observer has instead of a hero: the screen that frees the camera, and the character that the server seats.</summary>
public sealed class ObserverContent : ContentModule
{
    protected override void Define()
    {
        Screen(UIIdentifierMap.ObserverUIIdentifier, () => Overlay([HudContent.Corner()]))
            .OnLayer(UiLayer.Hud)
            .With<ObserverHideUIComponent>()
            .System<ObserverHideUISystem>()
            .System<ObserverUISystem>();
    }
}
