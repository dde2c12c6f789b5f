using Engine.UI;

namespace Parvel.Content;

/// <summary>Says how large a UI node is and where it stands.</summary>
public static class NodePlacement
{
    extension(SceneObject node)
    {
        private RectTransform Rect => node.GetOrAdd<RectTransform>();
        private LayoutElement Element => node.GetOrAdd<LayoutElement>();

        public SceneObject Size(float width, float height) => node.Width(width).Height(height);

        public SceneObject Size(float side) => node.Size(side, side);

        public SceneObject Width(float width)
        {
            node.Rect.SizeDelta = node.Rect.SizeDelta with { X = width };
            if (node.TryGet<LayoutElement>(out var element))
                element.MinWidth = element.FlexibleWidth = LayoutElement.Unset;
            return node;
        }

        public SceneObject Height(float height)
        {
            node.Rect.SizeDelta = node.Rect.SizeDelta with { Y = height };
            if (node.TryGet<LayoutElement>(out var element))
                element.MinHeight = element.FlexibleHeight = LayoutElement.Unset;
            return node;
        }

        public SceneObject MinWidth(float width) => node.Set<LayoutElement>(element => element.MinWidth = width);

        public SceneObject MinHeight(float height) => node.Set<LayoutElement>(element => element.MinHeight = height);

        public SceneObject MaxWidth(float width) => node.Set<LayoutElement>(element => element.MaxWidth = width);

        public SceneObject MaxHeight(float height) => node.Set<LayoutElement>(element => element.MaxHeight = height);

        /// <summary>Takes a share of the spare room in a row or column, and fills it crosswise.</summary>
        public SceneObject Grow(float weight = 1)
        {
            node.Element.FlexibleWidth = node.Element.FlexibleHeight = weight;
            return node;
        }

        public SceneObject GrowWide(float weight = 1) =>
            node.Set<LayoutElement>(element => element.FlexibleWidth = weight);

        /// <summary>Pins the node to a place of its parent, outside any layout. The offsets lead inward; from a middle, right and up.</summary>
        public SceneObject At(Align place, float x = 0, float y = 0)
        {
            node.Element.IgnoreLayout = true;
            node.Rect.Pin(place, new Vector2(place.Point.X == 1 ? -x : x, place.Point.Y == 1 ? -y : y));
            return node;
        }

        /// <summary>Covers the parent short of a margin, outside any layout.</summary>
        public SceneObject Fill(Insets margin = default)
        {
            node.Element.IgnoreLayout = true;
            node.Rect.Stretch(margin);
            return node;
        }

        /// <summary>Runs along the parent's Top, Bottom, Left or Right edge, outside any layout.</summary>
        public SceneObject Dock(Align edge, float margin = 0)
        {
            var along = edge.Point.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            var size = node.Rect.SizeDelta * across - 2 * margin * along;
            node.At(edge, margin * across.X, margin * across.Y);
            node.Rect.AnchorMin = edge.Point * across;
            node.Rect.AnchorMax = edge.Point * across + along;
            node.Rect.SizeDelta = size;
            return node;
        }

        /// <summary>Sets the point that the node is placed by, and turns and scales about.</summary>
        public SceneObject Pivot(Align place) => node.Set<RectTransform>(rect => rect.Pivot = place.Point);

        /// <summary>Turns the node counter-clockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            node.LocalEulerAngles = new Vector3(0, 0, degrees);
            return node;
        }

        /// <summary>The room inside a row, column or grid: one number, a (horizontal, vertical) pair, or insets.</summary>
        public SceneObject Pad(Insets padding)
        {
            node.Require<LayoutGroup>().Padding = padding;
            return node;
        }

        /// <summary>The room between the children of a row, column or grid.</summary>
        public SceneObject Gap(float gap)
        {
            node.Get<StackLayout>()?.Spacing = gap;
            node.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return node;
        }

        /// <summary>Aligns a label's text or a group's children. A column also aligns the labels and rows that fill its width.</summary>
        public SceneObject Aligned(Align place)
        {
            node.Get<Label>()?.Alignment = place;
            node.Get<LayoutGroup>()?.ChildAlignment = place;
            if (node.Get<VerticalLayout>() is null)
                return node;

            var sideways = place.Point.X switch
            {
                0 => Align.Left,
                1 => Align.Right,
                _ => Align.Center,
            };
            foreach (var child in node.Children)
            {
                child.Get<Label>()?.Alignment = sideways;
                if (child.Get<Selectable>() is null)
                    child.Get<HorizontalLayout>()?.ChildAlignment = sideways;
            }

            return node;
        }

        public SceneObject Centered() => node.Aligned(Align.Center);

        /// <summary>Whether children fill a row's height or a column's width. Columns start with it on, rows with it off.</summary>
        public SceneObject Stretching(bool stretch = true)
        {
            node.Require<StackLayout>().StretchChildren = stretch;
            return node;
        }
    }
}
