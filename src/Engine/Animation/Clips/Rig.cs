using System.Numerics;

namespace Engine;

/// <summary>Ties clips to the nodes under one object. A pose is a value for each channel: one property of one node.</summary>
internal sealed class Rig(SceneObject root)
{
    private const int Unbound = -1;

    private readonly List<Channel> channels = [];
    private readonly Dictionary<AnimationClip, int[]> channelsByClip = new(ReferenceEqualityComparer.Instance);

    public int ChannelCount => channels.Count;

    public SceneObject? Find(string name) => name.Length == 0 ? root : root.Find(name) ?? root.FindDescendant(name);

    /// <summary>The channel of each track. A track whose node is missing is skipped: models of one family share clips.</summary>
    public int[] Bind(AnimationClip clip)
    {
        if (!channelsByClip.TryGetValue(clip, out var targets))
            channelsByClip[clip] = targets = [.. clip.Tracks.Select(track => Bind(track.Node, track.Property))];
        return targets;
    }

    public int Bind(string nodeName, ClipProperty property)
    {
        if (Find(nodeName) is not { } node)
            return Unbound;

        var known = channels.FindIndex(channel => channel.Node == node && channel.Property == property);
        if (known != Unbound || property.Bind(node) is not { } bound)
            return known;

        channels.Add(new Channel(node, property, bound));
        return channels.Count - 1;
    }

    /// <summary>Writes a moment of one clip straight to the nodes.</summary>
    public void Show(AnimationClip clip, float share)
    {
        var targets = Bind(clip);
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] != Unbound)
                channels[targets[i]].Write(clip.Tracks[i].Sample(share));
    }

    public void Show(ReadOnlySpan<Vector4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            channels[i].Write(pose[i]);
    }

    public void FillWithRest(Span<Vector4> pose)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i] = channels[i].Bound.Rest;
    }

    /// <summary>Overwrites the channels of <paramref name="pose"/> that the clip has tracks for.</summary>
    public void Sample(AnimationClip clip, float share, Span<Vector4> pose)
    {
        var targets = Bind(clip);
        for (var i = 0; i < targets.Length; i++)
            if (targets[i] != Unbound)
                pose[targets[i]] = clip.Tracks[i].Sample(share);
    }

    public void Blend(Span<Vector4> pose, ReadOnlySpan<Vector4> other, float weight)
    {
        for (var i = 0; i < other.Length; i++)
            pose[i] = channels[i].Property.Blend(pose[i], other[i], weight);
    }

    private sealed record Channel(SceneObject Node, ClipProperty Property, BoundProperty Bound)
    {
        public void Write(Vector4 value)
        {
            if (!Node.IsDestroyed)
                Bound.Write(value);
        }
    }
}
