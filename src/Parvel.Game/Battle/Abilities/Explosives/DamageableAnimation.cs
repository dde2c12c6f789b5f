/*
 * Drives one animator flag and the optional dust object together, so both follow the same warning
 * state.
 */
namespace Components;

/// <summary>Shakes an explosive object that is about to blow up.</summary>
public sealed class DamageableAnimation : Behaviour
{
    private static readonly AnimatorId ExplosionWarning = "ExplosionWarning";

    public required Animator objectAnimator;
    public SceneObject? dust;

    public void PlayExplosionWarning() => Warn(true);

    public void PlayIdle() => Warn(false);

    /// <summary>
    /// Disabling counts as going idle, so neither the flag nor the dust stays on.
    /// </summary>
    protected override void OnDisable() => PlayIdle();

    private void Warn(bool isOn)
    {
        objectAnimator.SetBool(ExplosionWarning, isOn);
        dust.OrNull()?.SetActive(isOn);
    }
}
