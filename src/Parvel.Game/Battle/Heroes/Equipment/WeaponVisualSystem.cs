/*
 * Collects the weapon's renderers first, then follows the hidden state of the ability owner's
 * VisualHideComponent and writes the matching alpha to each renderer's material.
 */
namespace Systems;

/// <summary>Marks the system that shows a weapon.</summary>
public interface IWeaponVisualSystem : ISystem;

/// <summary>Fades a weapon together with the character that owns it.</summary>
public sealed class WeaponVisualSystem : BaseSystem, IWeaponVisualSystem, IClientSide, INeedView, IAfterEntityInit
{
    private Renderer[] renderers = [];
    private VisualHideComponent? hideComponent;

    public override void InitSystem() => Owner.View.TryGetComponents(out renderers);

    public void AfterEntityInit()
    {
        hideComponent = Owner.GetAbilityOwnerComponent().AbilityOwner.GetVisualHideComponent();
        hideComponent?.IsHidden.OnChange += SetAlpha;
    }

    public override void Dispose()
    {
        // The component is another entity's and may outlive this weapon, so its event must let go
        // of this system.
        hideComponent?.IsHidden.OnChange -= SetAlpha;
        base.Dispose();
    }

    /// <summary>
    /// Reached only through hideComponent's own event, so the component is set by then.
    /// </summary>
    private void SetAlpha(bool hidden)
    {
        foreach (var renderer in renderers)
            renderer.Material.SetFloat(
                hideComponent!.HideParameterName,
                hidden ? hideComponent.HideCharacterAlphaValue : 1
            );
    }
}
