namespace Parvel.Content;

/// <summary>The words for state elements: each says what one node or widget looks like, state by state.</summary>
public static class StateAuthoring
{
    extension(SceneObject node)
    {
        /// <summary>Puts a group of any kind on this node, for a view that looks for it there.</summary>
        public SceneObject States<TGroup>(out TGroup group, int count, params StateElementBase[] elements)
            where TGroup : StateGroup, new()
        {
            group = node.Add(new TGroup { Elements = [.. elements] });
            foreach (var element in elements)
                Complete(element, count);
            return node;
        }

        public StateSceneObject ShownIn(params int[] states) => Visibility(node, states, whenListed: true);

        public StateSceneObject HiddenIn(params int[] states) => Visibility(node, states, whenListed: false);

        /// <summary>The colours of the node's graphic.</summary>
        public StateGraphicColor Colors(params Color[] colors) => node.Require<Graphic>().Colors(colors);

        /// <summary>The surfaces of a node that is backed.</summary>
        public StateImage Shapes(params Shape[] shapes) =>
            node.Require<Image>().Sprites([.. shapes.Select(ShapeSprite.Of)]);

        /// <summary>The opacity of the node and all in it. At 0 it also lets the pointer through.</summary>
        public StateCanvasGroup Alphas(params float[] alphas) =>
            (StateCanvasGroup)
                new StateCanvasGroup().Looks(
                    node.GetOrAdd<CanvasGroup>(),
                    alphas,
                    (info, alpha) => (info.Alpha, info.BlocksRaycasts) = (alpha, info.BlocksRaycasts && alpha > 0)
                );

        /// <summary>The node's anchored positions; for a node that no layout places.</summary>
        public StateRectTransform Positions(params Vector2[] positions) =>
            (StateRectTransform)
                new StateRectTransform().Looks(
                    node.GetOrAdd<RectTransform>(),
                    positions,
                    (info, position) => info.AnchoredPosition = position
                );
    }

    public static StateGraphicColor Colors(this Graphic graphic, params Color[] colors) =>
        (StateGraphicColor)new StateGraphicColor().Looks(graphic, colors, (info, color) => info.Color = color);

    public static StateImage Sprites(this Image image, params Sprite?[] sprites) =>
        (StateImage)new StateImage().Looks(image, sprites, (info, sprite) => info.Sprite = sprite);

    /// <summary>The image's icons, by name.</summary>
    public static StateImage Sprites(this Image image, params string[] icons) =>
        image.Sprites([.. icons.Select(Icons.Get)]);

    public static StateLocalizeText Terms(this Label label, params string[] terms) =>
        (StateLocalizeText)new StateLocalizeText().Looks(label, terms, (info, term) => info.Term = term);

    /// <summary>The button's colours, state by state; unlike <see cref="Usable"/> it can be pressed in each.</summary>
    public static StateButtonFace Faces(this Button button, params Style[] styles) =>
        (StateButtonFace)new StateButtonFace().Looks(button, styles, (info, style) => info.Face = style.Face);

    /// <summary>Whether the behaviour runs, state by state.</summary>
    public static StateBehaviour Switched(this Behaviour behaviour, params bool[] enabled) =>
        (StateBehaviour)new StateBehaviour().Looks(behaviour, enabled, (info, isOn) => info.Enable = isOn);

    public static StateButton Usable(this Button button, params bool[] usable) =>
        (StateButton)new StateButton().Looks(button, usable, (info, isUsable) => info.Interactable = isUsable);

    /// <summary>The states that another element or group takes.</summary>
    public static StateIndex Follows(this StateElementBase other, params int[] states) =>
        (StateIndex)new StateIndex().Looks(other, states, (info, state) => info.State = state);

    /// <summary>The clips that the player plays. Each state is named like its clip.</summary>
    public static StateAnimation Plays(this ClipPlayer player, params string[] clips) =>
        (StateAnimation)new StateAnimation().Looks(player, clips, (info, clip) => info.Name = info.ClipName = clip);

    /// <summary>Names the states of an element, for code that switches it by name.</summary>
    public static StateElement<TTarget, TInfo> Called<TTarget, TInfo>(
        this StateElement<TTarget, TInfo> element,
        params string[] names
    )
        where TTarget : class
        where TInfo : StateInfo<TTarget>
    {
        foreach (var (state, name) in element.States.Zip(names))
            state.Name = name;
        return element;
    }

    /// <summary>Any element: one state for each value, which starts as the target looks now and is then changed.</summary>
    public static StateElement<TTarget, TInfo> Looks<TTarget, TInfo, TValue>(
        this StateElement<TTarget, TInfo> element,
        TTarget target,
        IEnumerable<TValue> values,
        Action<TInfo, TValue> change
    )
        where TTarget : Behaviour
        where TInfo : StateInfo<TTarget>, new()
    {
        foreach (var value in values)
        {
            var state = new TInfo();
            state.Take(target);
            change(state, value);
            element.States.Add(state);
        }

        element.Target = target;
        return target.SceneObject.Add(element);
    }

    // The state after the last one listed holds for all the later ones.
    private static StateSceneObject Visibility(SceneObject node, int[] states, bool whenListed)
    {
        var infos = Enumerable
            .Range(0, states.Max() + 2)
            .Select(state => new StateSceneObjectInfo { Active = states.Contains(state) == whenListed });
        return node.Add(new StateSceneObject { Target = node, States = [.. infos] });
    }

    /// <summary>Fits an element to its group's number of states, and shows its first look.</summary>
    private static void Complete(StateElementBase element, int count)
    {
        if (element is StateSceneObject { States: var states })
        {
            while (states.Count < count)
                states.Add(new StateSceneObjectInfo { Active = states[^1].Active });
            states.RemoveRange(count, states.Count - count);
        }

        if (element is not (StateAnimation or StateAnimator))
            element.ApplyStateToTarget(0);
    }
}
