namespace Parvel.Content;

/// <summary>
/// Writes animation clips. Times are shares of the clip, 0 to 1, so changing a length keeps the motion. A node is
/// named as in its model, or "" for the animated object itself. A later track replaces an earlier one of its kind.
/// </summary>
public static class Clips
{
    private const int WaveSteps = 16;

    public static AnimationClip Clip(string name, float seconds) => new(name, seconds);

    public static AnimationClip Loop(string name, float seconds) => new(name, seconds) { Loops = true };

    extension(AnimationClip clip)
    {
        /// <summary>Offsets in metres. The node sets out from rest, and in a loop comes back to where it began.</summary>
        public AnimationClip Move(string node, params ClipKey[] keys) =>
            clip.FromRest(node, ClipProperty.Position, keys);

        /// <summary>Degrees. Positive x swings a hanging limb backward, positive z swings it to the right.</summary>
        public AnimationClip Turn(string node, params ClipKey[] keys) =>
            clip.FromRest(node, ClipProperty.Rotation, keys);

        /// <summary>Factors on the size.</summary>
        public AnimationClip Scale(string node, params ClipKey[] keys) => clip.FromRest(node, ClipProperty.Scale, keys);

        /// <summary>The node is active between two moments, and inactive for the rest of the clip.</summary>
        public AnimationClip Show(string node, float from = 0, float to = float.PositiveInfinity) =>
            clip.Track(node, ClipProperty.Active, (-1, 0), (from, 1, Ease.Step), (to, 0, Ease.Step));

        /// <summary>Rocks to and fro about an angle; a phase of 0.5 does the opposite of a phase of 0.</summary>
        public AnimationClip Swing(string node, Point degrees, Point about = default, float phase = 0, int times = 1) =>
            clip.Track(node, ClipProperty.Rotation, Wave(about, degrees, phase, times));

        /// <summary>Rises by a height and sinks back.</summary>
        public AnimationClip Bob(string node, float height, float phase = 0, int times = 1) =>
            clip.Track(node, ClipProperty.Position, Wave(new(0, height / 2, 0), new(0, -height / 2, 0), phase, times));

        /// <summary>Swells and shrinks by a share of its size.</summary>
        public AnimationClip Pulse(string node, float amount, float phase = 0, int times = 1) =>
            clip.Track(node, ClipProperty.Scale, Wave(Vector3.One, new(-amount), phase, times));

        /// <summary>Turns evenly by these degrees over the clip.</summary>
        public AnimationClip Spin(string node, Point degrees) =>
            clip.Track(node, ClipProperty.Rotation, (0, 0), (1, degrees.X, degrees.Y, degrees.Z, Ease.Linear));

        /// <summary>Passes through whole poses. What one pose sets and another leaves out is at rest in the other.</summary>
        public AnimationClip Poses(params PoseKey[] keys) =>
            keys.SelectMany(key => key.Pose.Channels)
                .Distinct()
                .Aggregate(
                    clip,
                    (posed, channel) =>
                        posed.Track(
                            channel.Node,
                            channel.Property,
                            [.. keys.Select(key => new ClipKey(key.At, key.Pose[channel], key.Ease))]
                        )
                );

        public AnimationClip Hold(Pose pose) => clip.Poses((0, pose));

        /// <summary>Any property, with the keys just as given.</summary>
        public AnimationClip Track(string node, ClipProperty property, params ClipKey[] keys)
        {
            if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At > pair.Second.At))
                throw new ArgumentException($"'{clip.Name}' needs keys for '{node}', in order of time.", nameof(keys));

            var others = clip.Tracks.Where(track => track.Node != node || track.Property != property);
            return clip with { Tracks = [.. others, new ClipTrack(node, property, keys)] };
        }

        /// <summary>Calls the method of this name on the animated object's behaviours.</summary>
        public AnimationClip Event(float at, string method, object? argument = null) =>
            clip with
            {
                Events = [.. clip.Events, new ClipEvent(at * clip.Length, method, argument)],
            };

        private AnimationClip FromRest(string node, ClipProperty property, ClipKey[] keys)
        {
            if (keys is [{ At: > 0 }, ..])
                keys = [new ClipKey(0, Pose.RestOf(property)), .. keys];
            if (clip.Loops && keys is [.., { At: < 1 }])
                keys = [.. keys, keys[0] with { At = 1 }];
            return clip.Track(node, property, keys);
        }
    }

    private static ClipKey[] Wave(Vector3 middle, Vector3 amplitude, float phase, int times) =>
        [
            .. Enumerable
                .Range(0, WaveSteps * times + 1)
                .Select(step => new ClipKey(
                    (float)step / (WaveSteps * times),
                    (middle + amplitude * MathF.Cos(MathF.Tau * ((float)step / WaveSteps - phase))).AsVector4(),
                    Ease.Linear
                )),
        ];
}
