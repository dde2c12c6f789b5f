namespace Parvel.Content;

/// <summary>The words that say how a screen behaves.</summary>
public static class ScreenAuthoring
{
    extension(EntityContainer screen)
    {
        /// <param name="offset">Orders the screens of one layer.</param>
        public EntityContainer OnLayer(UiLayer layer, int offset = 0) =>
            screen.With<UIPriorityComponent>(priority => priority.Value = (int)layer + offset);

        /// <summary>Counts as an open window, above the pages, and covers the HUD.</summary>
        public EntityContainer AsWindow(UiLayer layer = UiLayer.Window) => screen.AsCard(layer).CoversHud();

        /// <summary>
        /// Counts as an open window, yet is only the card of a place, beside the hero: it leaves the HUD over it in
        /// reach. The chat, opened, puts it away, and so does a window opened over it.
        /// </summary>
        public EntityContainer AsCard(UiLayer layer = UiLayer.Window) =>
            screen.With<UIWindowTagComponent>().OnLayer(layer);

        /// <summary>What is drawn over the HUD's screens, such as the open chat, goes under this UI while it is up.</summary>
        public EntityContainer CoversHud() => screen.With<UICoversHudTagComponent>();

        /// <summary>Obeys <see cref="EnableUICommand"/> and <see cref="DisableUICommand"/>.</summary>
        public EntityContainer Switchable() => screen.System<EnableUISystem>().System<DisableUISystem>();

        /// <summary>A switchable full screen that takes part in the screen stack.</summary>
        public EntityContainer Stacked() => screen.With<UIScreenTagComponent>().Switchable();

        /// <summary>Stays for a while after it is hidden, to play a closing animation.</summary>
        public EntityContainer HidesAfter(float seconds) =>
            screen.ClosesItself().With<HideDelayUIComponent>(hide => hide.Delay = seconds).System<HideDelayUISystem>();

        /// <summary>Is not destroyed when hidden: its own systems see to that.</summary>
        public EntityContainer ClosesItself()
        {
            screen.Systems.RemoveAll(bluePrint => bluePrint.System.GetType() == typeof(HideUISystem));
            return screen;
        }
    }
}
