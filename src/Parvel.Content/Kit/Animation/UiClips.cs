using Engine.UI;

namespace Parvel.Content;

/// <summary>The tracks of <see cref="Clips"/> that are for UI nodes, and the stock ways to come and go.</summary>
public static class UiClips
{
    private const float PoppedOutScale = 0.8f;

    extension(AnimationClip clip)
    {
        /// <summary>The opacity of the node and all below it.</summary>
        public AnimationClip Fade(string node, params ClipKey[] keys) => clip.Track(node, UiClipProperties.Alpha, keys);

        /// <summary>Offsets as <c>(at, x, y, 0)</c>, y up. A layout group places its own children: slide a node inside one.</summary>
        public AnimationClip Slide(string node, params ClipKey[] keys) =>
            clip.Track(node, UiClipProperties.Offset, keys);

        public AnimationClip Recolor(string node, params ClipKey[] keys) =>
            clip.Track(node, UiClipProperties.Color, keys);

        public AnimationClip Fill(string node, params ClipKey[] keys) => clip.Track(node, UiClipProperties.Fill, keys);

        /// <summary>Fades in and springs up to its size between two moments.</summary>
        public AnimationClip PopIn(string node = "", float from = 0, float to = 1) =>
            clip.Fade(node, (from, 0), (float.Lerp(from, to, 0.6f), 1))
                .Track(node, ClipProperty.Scale, (from, PoppedOutScale), (to, 1, Ease.OutBack));

        public AnimationClip PopOut(string node = "", float from = 0, float to = 1) =>
            clip.Fade(node, (from, 1), (to, 0))
                .Track(node, ClipProperty.Scale, (from, 1), (to, PoppedOutScale, Ease.InBack));
    }
}
