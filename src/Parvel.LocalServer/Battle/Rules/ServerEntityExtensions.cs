using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>The short forms in which rules read and change entities.</summary>
public static class ServerEntityExtensions
{
    extension(World world)
    {
        /// <summary>For a system that sits on an entity, and so is not a <see cref="Rule"/>.</summary>
        public Match Match => world.GetSingleComponent<Match>();
    }

    extension(EntityRef entity)
    {
        public Vector3 Position => entity.GetTransformComponent()?.Position ?? Vector3.Zero;
        public float Yaw => entity.GetTransformComponent()?.Rotation.EulerAngles.Y ?? 0;
        public Spot Spot => new(entity.Position.X, entity.Position.Z, entity.Yaw);
        public int Faction => FactionComponent.FactionOf(entity);
        public CounterCollectionComponent Counters => entity.GetOrAddComponent<CounterCollectionComponent>();

        /// <summary>The entity's component, added if need be, which clients get anew at the end of the tick.</summary>
        public T Edit<T>()
            where T : INetworkComponent
        {
            var component = entity.GetOrAddComponent<T>();
            entity.World.Command(new ComponentEditedCommand(component));
            return component;
        }

        /// <summary>Moves the entity, and turns it if a yaw is given. Clients follow.</summary>
        public void MoveTo(Vector3 position, float? yaw = null)
        {
            var transform = entity.GetTransformComponent();
            transform.SetPosition(position);
            if (yaw is { } degrees)
                transform.SetRotation(Quaternion.Euler(0, degrees, 0));
        }
    }
}
