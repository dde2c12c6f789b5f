/*
 * Sends particles one by one to a UI element and swells that element as they arrive. Play arms a
 * volley; each late update then spawns, moves and pulses in that order, so an arrival starts its
 * pulse in the same frame. Separate flags switch the three steps, and the pulse can outlast the
 * volley.
 */
namespace Components;

/// <summary>A volley of particles that fly to an element of the UI and make it pulse as they arrive.</summary>
public sealed class Emitter : Behaviour
{
    /// <summary>
    /// Squared, so about 0.03 units.
    /// </summary>
    private const float ArrivedWithinSquared = 0.001f;

    public required ParticleEmitter particle;

    /// <summary>The space in which the particles move.</summary>
    public required RectTransform root;
    public required RectTransform to;
    public required Curve shakeCurve;
    public float shakeDuration = 1;
    public float maxShakeAmount = 0.5f;
    public int count = 10;
    public float spawnInterval = 0.2f;
    public float speedModifer = 30;

    /// <summary>Over a particle's life.</summary>
    public required Curve speed;

    private Vector3 toPosition;
    private float spawnTime;
    private float shakeTime;
    private int emitCount;
    private bool isSpawning;
    private bool isPlaying;
    private bool isShake;

    /// <summary>A volley is still spawning or flying.</summary>
    public bool IsPlaying => isSpawning || isPlaying;

    public void Play()
    {
        if (isSpawning || isPlaying)
            return;

        (isSpawning, isPlaying, emitCount) = (true, true, count);
        // Fixed once per volley, so the particles do not follow an element that moves later.
        toPosition = root.SceneObject.InverseTransformPoint(to.SceneObject.Position);
        particle.Play();
    }

    public void Stop()
    {
        particle.Stop();
        particle.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (isSpawning)
            Spawn();
        if (isPlaying)
            Fly();
        if (isShake)
            Pulse();
    }

    private void Spawn()
    {
        // The last particle does not refill the countdown, so the next volley starts without
        // waiting out an interval.
        if ((spawnTime -= Time.Delta) >= 0)
            return;

        particle.Emit();
        emitCount--;
        if (emitCount == 0)
            isSpawning = false;
        else
            spawnTime = spawnInterval;
    }

    private void Fly()
    {
        foreach (ref var mote in particle.Particles)
        {
            var step = Time.Delta * speedModifer * speed.Evaluate(mote.Age);
            mote.Position = Vector3.MoveTowards(mote.Position, toPosition, step);
            if (Vector3.DistanceSquared(mote.Position, toPosition) > ArrivedWithinSquared)
                continue;

            // Size 0 marks a particle as arrived, so it sets off the pulse once although it may
            // stay in the list.
            isShake |= mote.Size != 0;
            mote.Size = 0;
        }

        if (!particle.Particles.IsEmpty)
            return;

        isPlaying = false;
        Stop();
    }

    private void Pulse()
    {
        shakeTime += Time.Delta;
        isShake = shakeTime < shakeDuration;
        // The final step writes a swell of 0, which brings the scale back to 1. Arrivals during a
        // pulse do not restart it.
        var swell = isShake ? maxShakeAmount * shakeCurve.Evaluate(shakeTime / shakeDuration) : 0;
        to.SceneObject.LocalScale = new Vector3(1 + swell);
        if (!isShake)
            shakeTime = 0;
    }
}
