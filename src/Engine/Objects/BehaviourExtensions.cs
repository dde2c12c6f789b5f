using System.Numerics;

namespace Engine;

/// <summary>Instantiates a template that is known by one of its behaviours, and returns that behaviour's copy.</summary>
public static class BehaviourExtensions
{
    extension<T>(T template)
        where T : Behaviour
    {
        public T Instantiate(SceneObject? parent = null)
        {
            var copy = template.CloneWithObject();
            copy.SceneObject.Spawn(parent);
            return copy;
        }

        public T Instantiate(Vector3 position, Quaternion rotation)
        {
            var copy = template.CloneWithObject();
            copy.SceneObject.SetLocalPose(position, rotation);
            copy.SceneObject.Spawn();
            return copy;
        }

        /// <summary>The behaviour's twin on a dormant copy of its object.</summary>
        public T CloneWithObject()
        {
            var index = template.SceneObject.Behaviours.IndexOf(template, ReferenceEqualityComparer.Instance);
            return (T)template.SceneObject.Clone().Behaviours[index];
        }
    }
}
