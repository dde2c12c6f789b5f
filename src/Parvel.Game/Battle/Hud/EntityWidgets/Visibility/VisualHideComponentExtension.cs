/*
 * Show, ShowTransparent and Hide all go through Enter, which skips a state already held unless
 * forced, then sets opacity, model parts and widget to match. State is both the guard against
 * repeats and the record of what has to be undone, so it is written last.
 */
namespace Components;

/// <summary>Switches a character, with its widget, between seen, seen through and hidden.</summary>
public static class VisualHideComponentExtension
{
    /// <summary>Where a hidden character is parked, far from anything that could find it.</summary>
    public static readonly Vector3 HIDE_POSITION_OFFSET = new(-1000, 0, -1000);

    private const int SeenLayerState = 0;
    private const int ConcealedLayerState = 1;

    extension(VisualHideComponent visibility)
    {
        /// <param name="force">Applies the state even if the character is in it already.</param>
        public void Show(bool force = false) => visibility.Enter(VisualHideState.IsShown, force);

        /// <inheritdoc cref="Show"/>
        public void ShowTransparent(bool force = false) => visibility.Enter(VisualHideState.IsTransparent, force);

        /// <inheritdoc cref="Show"/>
        /// <param name="posOffset">Also moves the character out of the field.</param>
        public void Hide(bool force = false, bool posOffset = false)
        {
            // Without force, a character already hidden is not moved, because Enter returns false.
            // Show and ShowTransparent leave the position as it is.
            if (visibility.Enter(VisualHideState.IsHidden, force) && posOffset)
                visibility.Owner.GetTransformComponent()?.SetPosition(HIDE_POSITION_OFFSET);
        }

        public void TryRevertTransparentState()
        {
            // Restores opacity only and leaves State unchanged. From any other state it does
            // nothing, so a forced Show of a shown character does not rewrite the materials.
            if (visibility.State.CurrentValue == VisualHideState.IsTransparent)
                visibility.SetOpacity(1);
        }

        private bool Enter(VisualHideState state, bool force)
        {
            if (!force && visibility.State.CurrentValue == state)
                return false;

            visibility.IsHidden.CurrentValue = state == VisualHideState.IsHidden;
            // This must run while State still holds the previous value: going from transparent to
            // hidden, the revert sees IsTransparent and puts opacity back to 1. Had State been
            // assigned first, the renderers would keep the lowered opacity.
            if (state == VisualHideState.IsTransparent)
                visibility.SetOpacity(visibility.HideCharacterAlphaValue);
            else
                visibility.TryRevertTransparentState();

            SwitchModel(visibility.Owner, state);
            SwitchWidget(visibility.Owner, state);
            visibility.State.CurrentValue = state;
            return true;
        }

        private void SetOpacity(float opacity)
        {
            visibility.Owner.View.TryGetComponents<Renderer>(out var renderers);
            foreach (var renderer in renderers)
                renderer.Material.SetFloat(visibility.HideParameterName, opacity);
        }
    }

    private static void SwitchModel(EntityRef character, VisualHideState state)
    {
        character.View.TryGetComponents<CharacterVisualTag>(out var parts);
        foreach (var part in parts)
        {
            // Transparent parts get layer state 1 but stay active; hidden ones get 1 and are
            // deactivated. A part without a StateLayer is only switched on or off.
            part.Get<StateLayer>()?.State = state == VisualHideState.IsShown ? SeenLayerState : ConcealedLayerState;
            part.SceneObject.SetActive(state != VisualHideState.IsHidden);
        }
    }

    private static void SwitchWidget(EntityRef character, VisualHideState state)
    {
        if (!character.TryGetSystem(out EntityWidgetSystem widget))
            return;

        // A transparent character keeps its widget; only hiding takes it away.
        if (state == VisualHideState.IsHidden)
            widget.HideConditionWidget();
        else
            widget.ShowConditionWidget();
    }
}
