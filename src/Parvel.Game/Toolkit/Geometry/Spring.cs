namespace Utilities;

/// <summary>A damped spring that pulls its value towards 0.</summary>
public sealed class Spring
{
    private float _strength;
    private float _damper;
    private float _velocity;

    public float Value { get; set; }

    public void SetStrength(float strength) => _strength = strength;

    public void SetDamper(float damper) => _damper = damper;

    public void SetVelocity(float velocity) => _velocity = velocity;

    public void Reset() => _velocity = Value = 0;

    public void Update(float deltaTime)
    {
        _velocity -= (_strength * Value + _velocity * _damper) * deltaTime;
        Value += _velocity * deltaTime;
    }
}
