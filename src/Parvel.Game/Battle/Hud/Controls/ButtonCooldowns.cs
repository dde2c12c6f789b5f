namespace Components;

/// <summary>An ability's cooldown as its button sees it.</summary>
public static class ButtonCooldowns
{
    extension(EntityRef ability)
    {
        /// <summary>In seconds; zeros for an ability without a cooldown.</summary>
        public (float Left, float Full) CooldownSeconds() =>
            ability.TryGetQovaComponent(out CounterCollectionComponent counters)
            && counters.TryGet(CountersMap.Cooldown, out var cooldown)
                ? (cooldown.Amount, cooldown.Default)
                : default;

        /// <summary>From 1 down to 0; null for an ability without a cooldown.</summary>
        public float? CooldownShareLeft()
        {
            var (left, full) = ability.CooldownSeconds();
            if (full <= 0)
                return null;

            // An ability that has never been used still holds its authored amount: read as it stands, a ready button
            // showed itself cooling down, full, until its first use.
            return ability.ContainsMask<OnCoolDownTagComponent>() ? left / full : 0;
        }
    }
}
