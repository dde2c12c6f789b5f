namespace Parvel.LocalServer;

/// <summary>The short forms of the combat rules.</summary>
public static class CombatExtensions
{
    extension(EntityRef entity)
    {
        /// <summary>On the ground, to the nearest point of the target's bounds.</summary>
        public float DistanceTo(EntityRef target) =>
            Vector2.Distance(
                entity.Position.XZ,
                (
                    target.ContainsMask<BoundHolderComponent>()
                        ? target.GetNearestPoint(entity.Position)
                        : target.Position
                ).XZ
            );

        /// <summary>Adds a tag or takes it off.</summary>
        public void Toggle<T>(bool isOn)
            where T : class, IComponent
        {
            if (isOn)
                entity.GetOrAddComponent<T>();
            else
                entity.RemoveQovaComponent<T>();
        }
    }
}
