/*
 * Advances one number by a velocity that Update changes on each step.
 */
namespace Utilities;

/// <summary>A damped spring that pulls its value towards 0.</summary>
public sealed class Spring
{
    private float strength;
    private float damper;
    private float velocity;

    public float Value { get; set; }

    public void SetStrength(float strength) => this.strength = strength;

    public void SetDamper(float damper) => this.damper = damper;

    public void SetVelocity(float velocity) => this.velocity = velocity;

    public void Reset() => velocity = Value = 0;

    public void Update(float deltaTime)
    {
        // Velocity changes first and then moves Value: strength 100, damper 10, Value 1, velocity
        // 0 and deltaTime 0.01 give velocity -1 and Value 0.99.
        velocity -= (strength * Value + velocity * damper) * deltaTime;
        Value += velocity * deltaTime;
    }
}
