namespace Components;

/// <summary>A fill on the attack button that runs up again after a restart.</summary>
public sealed class AttackButtonCooldownMonoComponent : Behaviour
{
    public required Image cooldownImage;
    public float cooldownDuration;
    public float cooldownCurrent;

    /// <summary>Ignored right after a restart.</summary>
    public void SetCooldown(float seconds)
    {
        if (cooldownCurrent <= 0)
            return;

        cooldownDuration = cooldownCurrent = seconds;
        cooldownImage.FillAmount = 1;
    }

    public void Restart() => cooldownCurrent = 0;

    protected override void OnUpdate()
    {
        if (cooldownCurrent >= cooldownDuration)
            return;

        cooldownCurrent += Time.Delta;
        cooldownImage.FillAmount = cooldownCurrent / cooldownDuration;
    }
}
