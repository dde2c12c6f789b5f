using Engine.UI;

namespace Parvel.Content;

/// <summary>Connects a UI node to its children, to views and to the pointer.</summary>
public static class NodeWiring
{
    extension(SceneObject node)
    {
        /// <summary>Appends children; a null is skipped.</summary>
        public SceneObject With(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        /// <summary>Hands out the node itself, for a view to hold.</summary>
        public SceneObject Ref(out SceneObject self) => self = node;

        /// <summary>Hands out one of the node's behaviours, which is added if it is missing.</summary>
        public SceneObject Ref<T>(out T behaviour)
            where T : Behaviour, new()
        {
            behaviour = node.GetOrAdd<T>();
            return node;
        }

        /// <summary>Changes one of the node's behaviours, which is added if it is missing.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : Behaviour, new()
        {
            change(node.GetOrAdd<T>());
            return node;
        }

        public SceneObject Having(Behaviour behaviour) => node.Add(behaviour).SceneObject;

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Starts inactive: something that a view shows later, or a template that it copies.</summary>
        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Makes any node a button: a card, a row of a list, a picture.</summary>
        public SceneObject Clickable(out Button button) => node.Controlled(button = new Button());

        /// <summary>Makes a node the body of a control, which answers the pointer in the manner of the node's surface.</summary>
        public SceneObject Controlled(Selectable control)
        {
            control.TargetGraphic = node.Hittable().Require<Graphic>();
            if (control.TargetGraphic is Image { Sprite: ShapeSprite surface })
                control.Look = Style.LookOf(surface.Shape);
            return node.Having(control);
        }

        /// <summary>Lets the pointer hit the node's whole rectangle, even if it draws nothing.</summary>
        public SceneObject Hittable()
        {
            (node.Get<Graphic>() ?? node.Add<HitArea>()).RaycastTarget = true;
            return node;
        }

        /// <summary>Lets the pointer pass through the node and all in it.</summary>
        public SceneObject ClickThrough() => node.Set<CanvasGroup>(group => group.BlocksRaycasts = false);

        /// <summary>Has a toggle or tab show a node only while it is on.</summary>
        public SceneObject Shows(SceneObject page)
        {
            var toggle = node.Require<Toggle>();
            toggle.ShownWhenOn.Add(page);
            page.SetActive(toggle.IsOn);
            return node;
        }
    }
}
