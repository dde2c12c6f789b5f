/*
 * Builds tweens that read a scene object's or material's value when they begin and write a new one
 * on each update. Simple changes go through Tween.Value, which blends from the start value to the
 * target. Paths, jumps and shakes use ValueTween directly, because they compute the value from the
 * progress in their own way. Binding to the object ends the tween once that object is destroyed,
 * before another write.
 */
using System.Numerics;

namespace Engine;

/// <summary>Ready-made tweens. Each starts from the value it finds when it first moves, and dies with its object.</summary>
public static class TweenExtensions
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween
                .Value(() => target.Position, to, seconds, value => target.Position = value, Vector3.Lerp)
                .BoundTo(target);

        // Reads the position again at each write and replaces only X, so changes made to Y and Z
        // meanwhile are kept.
        public Tween TweenLocalX(float to, float seconds) =>
            Tween
                .Value(
                    () => target.LocalPosition.X,
                    to,
                    seconds,
                    x => target.LocalPosition = target.LocalPosition with { X = x },
                    float.Lerp
                )
                .BoundTo(target);

        /// <summary>Turns the shorter way round.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween
                .Value(() => target.LocalRotation, to, seconds, value => target.LocalRotation = value, Quaternion.Slerp)
                .BoundTo(target);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween
                .Value(() => target.LocalScale, to, seconds, value => target.LocalScale = value, Vector3.Lerp)
                .BoundTo(target);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Travels from where it stands through points in world space.</summary>
        public Tween TweenPath(IEnumerable<Vector3> waypoints, float seconds, PathShape shape = PathShape.Smooth)
        {
            // Copies the waypoints now, since the spline is built only when the tween begins,
            // which may be after a delay. The object's position at that moment is put in front
            // unless the first waypoint equals it exactly. With no waypoints the path is that
            // single point, and the object stays there.
            Vector3[] points = [.. waypoints];
            return new ValueTween<Spline>(
                () =>
                    new Spline(
                        points is [var first, ..] && first == target.Position ? points : [target.Position, .. points],
                        shape
                    ),
                seconds,
                (path, progress) => target.Position = path.At(progress)
            ).BoundTo(target);
        }

        /// <summary>Hops to a point in world space.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float seconds) => new ValueTween<Vector3>(
                () => target.Position,
                seconds,
                (from, progress) =>
                {
                    // The fraction of the current hop: with 2 jumps, progress 0.25 gives 0.5.
                    var hop = progress * jumps % 1;
                    // The parabola 4h(1 - h) is 0 at both ends of a hop and 1 at its middle, so
                    // height is the peak above the straight line. At progress 1 the hop is 0 and
                    // the object lands on the target.
                    target.Position = Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop));
                }
            ).Eased(Ease.Linear).BoundTo(target);

        /// <summary>Squashes and stretches by up to <paramref name="strength"/>, settling at the scale it had.</summary>
        public Tween ShakeScale(float seconds, float strength = 0.2f, int shakes = 4) => new ValueTween<Vector3>(
                () => target.LocalScale,
                seconds,
                (from, progress) =>
                {
                    // The sine swings once per shake while the factor 1 - progress shrinks it to
                    // nothing at the end. With the defaults, progress 0.0625 is a quarter swing,
                    // so squash is 0.2 * 0.9375 = 0.1875: X and Z grow to 1.1875 times the start,
                    // and Y falls to 0.8125.
                    var squash = strength * (1 - progress) * MathF.Sin(progress * shakes * MathF.Tau);
                    target.LocalScale = from * new Vector3(1 + squash, 1 - squash, 1 + squash);
                }
            ).Eased(Ease.Linear).BoundTo(target);
    }

    /// <summary>Tweens the main colour of the renderer's own material.</summary>
    public static Tween TweenColor(this Renderer renderer, Color to, float seconds) =>
        Tween
            .Value(() => renderer.Material.Color, to, seconds, value => renderer.Material.Color = value, Color.Lerp)
            .BoundTo(renderer.SceneObject);
}
