/*
 * Carries a 4 by 4 matrix as sixteen numbered fields so that it can be serialized, with
 * AsSerializedMatrix and AsMatrix4X4 converting in either direction cell by cell.
 */
namespace Utilities;

/// <summary>A transform matrix, row by row.</summary>
public sealed class Matrix4X4Serialize
{
    /// <summary>
    /// The field number is 4 * (row - 1) + (column - 1), so M23 has 4 + 2 = 6. Changing a number
    /// would put data already written under it into another cell.
    /// </summary>
    [Field(0)]
    public float M11;

    [Field(1)]
    public float M12;

    [Field(2)]
    public float M13;

    [Field(3)]
    public float M14;

    [Field(4)]
    public float M21;

    [Field(5)]
    public float M22;

    [Field(6)]
    public float M23;

    [Field(7)]
    public float M24;

    [Field(8)]
    public float M31;

    [Field(9)]
    public float M32;

    [Field(10)]
    public float M33;

    [Field(11)]
    public float M34;

    [Field(12)]
    public float M41;

    [Field(13)]
    public float M42;

    [Field(14)]
    public float M43;

    [Field(15)]
    public float M44;

    /// <summary>
    /// Builds a new matrix on each read; the arguments must stay in row order. An instance with no
    /// cells set gives all zeros, not the identity.
    /// </summary>
    public Matrix4x4 AsMatrix4X4 => new(M11, M12, M13, M14, M21, M22, M23, M24, M31, M32, M33, M34, M41, M42, M43, M44);
}

public static class MatrixSerializeExtensions
{
    /// <summary>
    /// Copies the values, so later changes to the source matrix do not reach the result.
    /// </summary>
    public static Matrix4X4Serialize AsSerializedMatrix(this Matrix4x4 matrix) =>
        new()
        {
            M11 = matrix.M11,
            M12 = matrix.M12,
            M13 = matrix.M13,
            M14 = matrix.M14,
            M21 = matrix.M21,
            M22 = matrix.M22,
            M23 = matrix.M23,
            M24 = matrix.M24,
            M31 = matrix.M31,
            M32 = matrix.M32,
            M33 = matrix.M33,
            M34 = matrix.M34,
            M41 = matrix.M41,
            M42 = matrix.M42,
            M43 = matrix.M43,
            M44 = matrix.M44,
        };
}
