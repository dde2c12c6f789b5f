/*
 * Takes a number from the pool, or makes one, for each call of DamageTaken, and queues it with the
 * time at which it is due back. OnUpdate returns the due numbers to the pool, where they wait
 * inactive. Switching a number on and off also resets its place and scale, so the order of steps
 * in DamageTaken matters.
 */
namespace Components;

/// <summary>Throws up a number for each hit and each healing, and reuses the numbers.</summary>
public sealed class EntityWidgetDamageIndication : Behaviour
{
    public const string TakeDamageName = "HpBar_damage";

    /// <summary>How far from its own place a number may start, across and up.</summary>
    public Vector2 prefabSpawnRandomizationXY;

    /// <summary>
    /// Each number is due one prefab.Duration after its throw, so the queue stays sorted by Release
    /// and OnUpdate can stop at the first that is not due.
    /// </summary>
    private readonly Queue<(double Release, EntityWidgetDamageIndicator Number)> scheduled = new();
    private readonly Stack<EntityWidgetDamageIndicator> pool = new();

    public enum DamageIndicationType
    {
        Healing,
        DamagedAlly,
        DamagedEnemy,
    }

    public required RectTransform instantiationRoot { get; init; }
    public required ClipPlayer damageAnimation { get; init; }
    public required EntityWidgetDamageIndicator prefab { get; init; }

    public void DamageTaken(int amount, float scaleMod, DamageIndicationType type)
    {
        damageAnimation.PlayFromStart(TakeDamageName);

        var number = pool.TryPop(out var idle) ? idle : prefab.Instantiate(instantiationRoot.SceneObject);
        // Activation puts a reused number back at zero; the random offset must follow it, or it
        // would be wiped out.
        number.SceneObject.SetActive(true);
        number.SceneObject.LocalPosition += new Vector3(Rng.InsideUnitCircle * prefabSpawnRandomizationXY, 0);
        // The sign is dropped here, so only the colour tells healing from damage.
        number.SetAmount(Math.Abs(amount));
        number.SetScale(scaleMod);
        number.SetColor(ColorsOf(type));
        scheduled.Enqueue((Time.Elapsed + prefab.Duration, number));
    }

    protected override void OnUpdate()
    {
        while (scheduled.TryPeek(out var oldest) && oldest.Release <= Time.Elapsed)
            Release(scheduled.Dequeue().Number);
    }

    private static int ColorsOf(DamageIndicationType type) =>
        type switch
        {
            DamageIndicationType.DamagedEnemy => FactionTypeUIIdentifierMap.Enemy,
            DamageIndicationType.DamagedAlly => FactionTypeUIIdentifierMap.Self,
            _ => FactionTypeUIIdentifierMap.Ally,
        };

    private void Release(EntityWidgetDamageIndicator number)
    {
        // A number that is gone is dropped, or a later hit would pop it from the pool.
        if (number.IsGone())
            return;

        number.SceneObject.SetActive(false);
        pool.Push(number);
    }
}
