/*
 * Shows what Instantiate copies and what it shares. Cards are filled with references to their own
 * tree, to outside objects, to assets and to callbacks, then copied, and each reference is checked
 * for which side it points to. Inner references must lead into the copy, outer ones must stay as
 * they were, and the original must not change.
 */
namespace Engine.Tests;

public sealed class TemplateTests : HostFixture
{
    [Fact]
    public void ReferencesIntoTheTreeAreRemappedWhereverTheyAreKept()
    {
        var template = new SceneObject("Card");
        var icon = template.AddChild("Icon");
        var slot = new Slot { Target = icon };
        // The same slot twice checks that one object stays one object in the copy. The dictionary
        // uses the icon as a key, so the copy must be found under the new icon.
        template.Add(
            new Card
            {
                Part = icon.Add<Card>(),
                Slots = [slot, slot],
                ByObject = { [icon] = (icon, 7) },
                Grid = new[,]
                {
                    { template },
                    { icon },
                },
            }
        );

        var card = template.Instantiate().Require<Card>();
        var copiedIcon = card.SceneObject.GetChild(0);

        Assert.NotSame(icon, copiedIcon);
        Assert.Same(copiedIcon.Require<Card>(), card.Part);
        Assert.Same(copiedIcon, card.Slots[0].Target);
        Assert.Same(card.Slots[0], card.Slots[1]);
        Assert.Equal((copiedIcon, 7), card.ByObject[copiedIcon]);
        Assert.Same(copiedIcon, card.Grid![1, 0]);
        Assert.Same(icon, slot.Target);
    }

    [Fact]
    public void AssetsAndOutsideObjectsStaySharedWhileRunTimeStateStartsAfresh()
    {
        var outside = SceneObject.Create("Outside");
        var original = SceneObject
            .Create("Card")
            .Add(new Card { Data = new DataAsset("x"), Slots = [new() { Target = outside }] });
        // The list's backing field is marked NotCopied, so the copy begins with an empty one.
        original.Seen.Add(1);

        var copy = original.Instantiate();

        Assert.Same(original.Data, copy.Data);
        Assert.Same(outside, copy.Slots[0].Target);
        Assert.Empty(copy.Seen);
        Assert.NotSame(original.Loaded, copy.Loaded);
        Assert.True(copy.IsActiveAndEnabled);
    }

    [Fact]
    public void AuthoredCallbacksActOnTheCopyAndOutsideListenersStayThemselves()
    {
        var template = new SceneObject("Card");
        var icon = template.AddChild("Icon");
        var (inner, outer) = (new Slot(), new Slot());
        var original = template.Add(new Card { Slots = [inner] });
        // The icon is held only inside the lambda's closure, so copying has to reach into that as
        // well.
        original.Clicked.Add(Hider(icon));
        original.Clicked.Add(inner.Count);
        // Nothing else in the card holds this slot, so it counts as an outsider and hears the
        // copy's signal itself.
        original.Clicked.Add(outer.Count);

        var copy = original.Instantiate();
        copy.Clicked.Raise();

        Assert.Equal((true, false), (icon.ActiveSelf, copy.SceneObject.GetChild(0).ActiveSelf));
        Assert.Equal((0, 1, 1), (inner.Calls, copy.Slots[0].Calls, outer.Calls));

        // Being static, it lets the lambda capture nothing but the target.
        static Action Hider(SceneObject target) => () => target.SetActive(false);
    }

    private sealed class Slot
    {
        public SceneObject? Target { get; init; }
        public int Calls { get; private set; }

        public void Count() => Calls++;
    }

    private sealed class Card : Behaviour
    {
        public Signal Clicked { get; } = new();
        public Card? Part { get; init; }
        public DataAsset? Data { get; init; }
        public List<Slot> Slots { get; init; } = [];
        public Dictionary<SceneObject, (SceneObject, int)> ByObject { get; } = [];
        public SceneObject[,]? Grid { get; init; }
        public TaskCompletionSource Loaded { get; } = new();

        [field: NotCopied]
        public List<int> Seen { get; } = [];
    }
}
