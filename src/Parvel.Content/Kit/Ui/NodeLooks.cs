using Engine.UI;

namespace Parvel.Content;

/// <summary>Says how a UI node looks.</summary>
public static class NodeLooks
{
    extension(SceneObject node)
    {
        /// <summary>Puts a surface behind a node, or changes the one it has. A surface stops the pointer.</summary>
        public SceneObject Backed(Shape shape)
        {
            var image = node.GetOrAdd<Image>();
            image.Sprite = ShapeSprite.Of(shape);
            image.Type = ImageType.Sliced;
            image.RaycastTarget = true;
            return node;
        }

        /// <summary>The colour of a label's text, or the tint of a picture.</summary>
        public SceneObject Colored(Color color)
        {
            node.Require<Graphic>().Color = color;
            return node;
        }

        public SceneObject FontSize(float size) => node.Set<Label>(label => label.FontSize = size);

        /// <summary>Text that is the same in every language: a number, a key or a sign.</summary>
        public SceneObject Says(string text) => node.Set<Label>(label => label.Text = text);

        /// <summary>For names and chat: tags in the text show as written.</summary>
        public SceneObject PlayerText() => node.Set<Label>(label => label.RichText = false);

        /// <summary>Gives text a dark edge, to be read on bright colours or over the world.</summary>
        public SceneObject Outlined() => node.Set<Label>(label => label.Effect = Theme.TextOutline);

        public SceneObject Wrapped() => node.Set<Label>(label => label.Wrap = true);

        public SceneObject UpperCase() => node.Set<Label>(label => label.Styles |= FontStyles.UpperCase);

        public SceneObject Faded(float alpha) => node.Set<CanvasGroup>(group => group.Alpha = alpha);

        /// <summary>Clips what is in the node, models included, to its rectangle.</summary>
        public SceneObject Clipped() => node.Set<ClipMask>(_ => { });

        /// <summary>Draws the node by its own order, whatever its place in the tree; screens have order 0.</summary>
        public SceneObject Sorted(int order) =>
            node.Set<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, order));
    }
}
