using System.Numerics;

namespace Engine;

/// <summary>The sun's view of what a camera sees, and the size in the world of one shadow-map pixel.</summary>
public readonly record struct ShadowView(RenderView View, float PixelSize)
{
    private const float Floor = -1;
    private const float Ceiling = 6;
    private const float CasterReach = 40;
    private const float SizeStep = 4;

    public static ShadowView Fit(in RenderView camera, Sunlight sun, int resolution)
    {
        var rotation = Quaternion.LookRotation(sun.Direction);
        var (min, max) = VisibleBox(camera, Quaternion.Conjugate(rotation), sun.ShadowDistance);

        // Sizes in steps and positions in whole pixels keep shadow edges still while the camera moves.
        var size = Vector3.Round((max - min) / SizeStep + Vector3.One) * SizeStep;
        var pixel = size / resolution;
        var eye = Vector3.Round((min + max) / 2 / pixel) * pixel;
        eye.Z = min.Z - CasterReach;

        var projection = Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, size.Z + CasterReach);
        var view = new RenderView(Vector3.Transform(eye, rotation), rotation, projection);
        return new ShadowView(view, Math.Max(pixel.X, pixel.Y));
    }

    // The stretch of the camera's four corner rays between the ground and the rooftops, in the sun's axes.
    private static (Vector3 Min, Vector3 Max) VisibleBox(in RenderView camera, Quaternion toSun, float distance)
    {
        Matrix4x4.Invert(camera.ViewProjection, out var toWorld);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 4; corner++)
        {
            var onScreen = new Vector2(corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            var origin = Unproject(new Vector4(onScreen, 0, 1), toWorld);
            var direction = Vector3.Normalize(Unproject(new Vector4(onScreen, 0.9f, 1), toWorld) - origin);
            var descends = direction.Y < 0;
            var far = descends ? Math.Clamp((Floor - origin.Y) / direction.Y, 0, distance) : distance;
            var near = descends ? Math.Clamp((Ceiling - origin.Y) / direction.Y, 0, far) : 0;
            foreach (var reach in (ReadOnlySpan<float>)[near, far])
            {
                var point = Vector3.Transform(origin + direction * reach, toSun);
                (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
            }
        }

        return (min, max);
    }

    private static Vector3 Unproject(Vector4 clip, in Matrix4x4 toWorld)
    {
        var point = Vector4.Transform(clip, toWorld);
        return point.AsVector3() / point.W;
    }
}
