namespace Utilities;

/// <summary>Where an entity stands and faces. One without a transform stands at the origin and faces forward.</summary>
public static class EntityPose
{
    extension(EntityRef entity)
    {
        public Vector3 WorldPosition => entity.GetTransformComponent()?.Position ?? Vector3.Zero;

        public Vector3 WorldForward => entity.GetTransformComponent()?.Forward ?? Vector3.UnitZ;
    }
}
