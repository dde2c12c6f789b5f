/*
 * Turns the events of animation clips into particle effects, object toggles, footsteps and a
 * shrinking model. Most of the public methods just play an emitter if one is assigned. Both
 * footprint methods go through Step, which also sends a sound command for Actor when the animator
 * is moving fast enough. The idle and ultimate methods go through ShowUltimate, so that one object
 * is hidden as the other is shown.
 */
using System.Collections;

namespace Components;

/// <summary>Stands beside a character's animator, and plays the effects that its clips' events call by name.</summary>
public sealed class VFXAnimationEvent : Behaviour, IHaveActor, IActorProvider, INotCore
{
    private const float SlowestAudibleSpeed = 0.5f;
    private const float RegrowDelay = 0.05f;

    private static readonly AnimatorId Speed = "Speed";
    private static readonly AnimatorId Movement = "Movement";

    /// <summary>Its yaw turns the footprints and the sleeve effect; this object's own unless given.</summary>
    public SceneObject? position;
    public bool isRotationFootprint;
    public required ParticleEmitter rightFootprint;
    public required ParticleEmitter leftFootprint;
    public ParticleEmitter? slashFx;
    public ParticleEmitter? seedsFx;
    public ParticleEmitter? sleeveFx;
    public ParticleEmitter? bombFx;
    public ParticleEmitter? appearanceFx;
    public SceneObject? idleFx;
    public SceneObject? ultaFx;
    public List<ParticleEmitter> mecha = [];
    public float scaleTime = 0.13f;

    private bool smokePlayed;

    public EntityRef Actor { get; set; }

    private float Yaw => (position ?? SceneObject).EulerAngles.Y;

    /// <summary>"Speed" decides where the animator has it; else "Movement" either way; a model with neither is still.</summary>
    private bool IsAnimatorSpeedLow
    {
        get
        {
            if (Get<Animator>() is not { } animator)
                return true;
            if (Has(animator, Speed))
                return animator.GetFloat(Speed) < SlowestAudibleSpeed;
            // The absolute value makes a "Movement" of -0.8 as audible as 0.8, whereas a negative
            // "Speed" counts as slow. Exactly 0.5 is already audible in both.
            return !Has(animator, Movement) || Math.Abs(animator.GetFloat(Movement)) < SlowestAudibleSpeed;
        }
    }

    private static bool Has(Animator animator, AnimatorId parameter) =>
        animator.Parameters.Any(known => known.Id == parameter);

    public void PlantingSeeds() => seedsFx?.Play();

    public void IdleFX() => ShowUltimate(false);

    public void UltaFX() => ShowUltimate(true);

    public void Bomb() => bombFx?.Play();

    public void DashFx() => mecha.ForEach(static dash => dash.Play());

    public void SlashAnimation() => slashFx?.Play();

    public void SleeveAnimation()
    {
        // Set before Play, so that the particles of this burst start at the current yaw.
        sleeveFx?.StartRotation = Yaw;
        sleeveFx?.Play();
    }

    public void RightFootprint() => Step(rightFootprint);

    public void LeftFootprint() => Step(leftFootprint);

    /// <summary>Shrinks the model away, as a teleport begins.</summary>
    public void Scale() => StartRoutine(Shrink());

    /// <summary>Plays the appearance effect, the first time only.</summary>
    public void Smoke()
    {
        if (!smokePlayed)
            appearanceFx?.Play();

        // Set even when no effect is assigned. Nothing here clears it, so enabling the object
        // again does not replay the effect.
        smokePlayed = true;
    }

    private void ShowUltimate(bool isOn)
    {
        idleFx?.SetActive(!isOn);
        ultaFx?.SetActive(isOn);
    }

    private void Step(ParticleEmitter footprint)
    {
        // Clips can still fire events when the client world is gone, and the sound command below
        // needs that world.
        if (!ClientWorldManager.IsAlive)
            return;

        if (isRotationFootprint)
            footprint.StartRotation = Yaw;

        footprint.Play();
        if (!IsAnimatorSpeedLow)
            ClientWorldManager.World.Command(
                new PlaySoundByIdCommand(AudioTriggerIdentifierMap.Footstep, Actor, default)
            );
    }

    private IEnumerator Shrink()
    {
        var scale = SceneObject.LocalScale;
        // With the default 0.13, the model is at half its size after 0.065 seconds. The loop ends
        // before the factor reaches zero, so the last small size stays through the pause that
        // follows. A scaleTime of zero skips the loop, and with it the division.
        for (var elapsed = 0f; elapsed < scaleTime; elapsed += Time.Delta)
        {
            SceneObject.LocalScale = scale * (1 - elapsed / scaleTime);
            yield return null;
        }

        yield return Wait.Seconds(RegrowDelay);
        SceneObject.LocalScale = Vector3.One;
    }
}
