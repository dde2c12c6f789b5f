namespace Parvel.Content;

/// <summary>The words that say how a screen behaves.</summary>
public static class ScreenAuthoring
{
    extension(EntityContainer screen)
    {
        /// <param name="offset">Orders the screens of one layer.</param>
        public EntityContainer OnLayer(UiLayer layer, int offset = 0) =>
            screen.With<UIPriorityComponent>(priority => priority.Value = (int)layer + offset);

        /// <summary>Counts as an open window, above the pages.</summary>
        public EntityContainer AsWindow(UiLayer layer = UiLayer.Window) =>
            screen.With<UIWindowTagComponent>().OnLayer(layer);

        /// <summary>The card of a place, beside the hero: a window like any other.</summary>
        public EntityContainer AsCard(UiLayer layer = UiLayer.Window) => screen.AsWindow(layer);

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
