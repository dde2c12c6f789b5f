/*
 * Builds a transform by writing scale and position straight into a rotation matrix, without
 * multiplying matrices.
 */
using System.Numerics;

namespace Engine;

/// <summary>Matrix construction for row vectors.</summary>
public static class MatrixExtensions
{
    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then translates.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            // Each row is where one axis lands, so scaling rows acts before the rotation.
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }
}
