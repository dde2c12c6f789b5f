/*
 * Runs a rival's timed swings and its reaction to being struck. The update counts time up to
 * Pause, then swings and plays the sparks that OnWake attached; TakeHit, called by the player's
 * strike, plays the same sparks.
 */
using Parvel;
using Parvel.Content;

namespace Engine.Showcase;

/// <summary>Swings its weapon now and then, and flashes when it is struck.</summary>
public sealed class SparringHero : Behaviour
{
    private const float FlashSeconds = 0.25f;
    private static readonly AnimatorId Action = "Action";
    private static readonly AnimatorId Start = "AnimStart";

    private ParticleEmitter sparks = null!;
    private float waited;

    /// <summary>Seconds between swings.</summary>
    public float Pause { get; init; }
    public int HitsTaken { get; private set; }

    /// <summary>
    /// Static, so that the player's hero can swing too. The action is set before the trigger that
    /// starts it.
    /// </summary>
    public static void Swing(Animator animator)
    {
        animator.SetInt(Action, (int)PlayerAnimatorTriggers.WhiteAttack);
        animator.SetTrigger(Start);
    }

    public void TakeHit()
    {
        HitsTaken++;
        sparks.Play();
        var material = Require<Renderer>().Material;
        // The material's hit value restarts at 0 and ends at 1.
        Tween.Float(0, 1, FlashSeconds, calm => material.SetFloat(MaterialProperty.Hit, calm));
    }

    protected override void OnWake() => sparks = Effects.Hit().Up(1).OnDemand().Place(SceneObject);

    protected override void OnUpdate()
    {
        waited += Time.Delta;
        if (waited < Pause)
            return;

        waited = 0;
        Swing(Require<Animator>());
        sparks.Play();
    }
}
