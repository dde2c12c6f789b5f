namespace QOVAFramework.Core;

public sealed partial class Entity
{
    /// <summary>Where a world's entities come from.</summary>
    public sealed class Pool(World world, IGuidGenerator guidGenerator, int defaultSize = Pool.DefaultSize)
    {
        private const int DefaultSize = 256;

        private PoolInternal? entities = new(world, defaultSize);

        /// <summary>An empty entity, to be filled and then initialised.</summary>
        public EntityRef Pop(string name = "", Guid? guid = null, bool isModel = false)
        {
            ObjectDisposedException.ThrowIf(entities is null, world);

            var entity = entities.Pop();
            entity.Name = name;
            entity.State = EntityState.Created;
            entity.IsModel = isModel;
            entity.GUID = guid is { } given && given != Guid.Empty ? given : guidGenerator.GenerateGuid(entity);
            return entity;
        }

        /// <summary>Lets go of the entities without destroying them. The pool cannot be used afterwards.</summary>
        public void Clear()
        {
            entities?.Clear();
            entities = null;
        }
    }

    private sealed class PoolInternal : Pool<Entity>
    {
        private readonly World world;

        public PoolInternal(World world, int size)
            : base(size, initialCount: 0)
        {
            this.world = world;
            InitPool(size);
        }

        protected override Entity CreateOne() => new(this, world);
    }
}
