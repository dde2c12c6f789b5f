/*
 * Fixes the order in which behaviours hear their hooks, and how scene objects keep their tree,
 * poses and scenes. A Probe writes "name.hook" to the journal for each hook it hears and may then
 * run a reaction. Tests build trees with Probed, spawn or instantiate them, step the host frame by
 * frame and compare what journal.Take gives, which covers only what was noted since the last Take.
 * Objects made by Probed hear nothing until they are spawned into the world.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class LifecycleTests : HostFixture
{
    private readonly Journal journal = new();

    [Fact]
    public void ATreeWakesWholeBeforeItIsEnabledAndHiddenPartsWaitForTheirActivation()
    {
        var template = Probed("a");
        template.AddChild(Probed("b"));
        template.AddChild(Probed("hidden")).SetActive(false);
        Host.Step();
        // The template was never spawned, so a frame passes it by.
        Assert.Equal("", journal.Take());

        var copy = template.Instantiate();
        // Waking and enabling happen inside Instantiate; starting waits for the next frame.
        Assert.Equal("a.wake b.wake a.enable b.enable", journal.Take());
        Host.Step();
        Assert.Equal("a.start b.start a.update b.update", journal.Take());

        copy.SetActive(false);
        // Active in itself but still under an inactive parent, so it does not wake yet.
        copy.Find("hidden")!.SetActive(true);
        Assert.Equal("a.disable b.disable", journal.Take());
        copy.SetActive(true);
        Host.Step();
        // Only the hidden part wakes and starts, since the others did so before. Its wake still
        // comes ahead of every enable.
        Assert.Equal(
            "hidden.wake a.enable b.enable hidden.enable hidden.start a.update b.update hidden.update",
            journal.Take()
        );
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable()
    {
        var parent = SceneObject.Create("parent");
        var doomed = Probed("a").Spawn(parent);
        var child = Probed("b").Spawn(doomed).Require<Probe>();
        // An object that never woke must not hear destroy either, so its name is missing from the
        // expected journal.
        doomed.AddChild(Probed("never woke", active: false));
        Host.Step();
        journal.Take();

        doomed.Destroy();
        // A second call in the same frame must not bring a second round of hooks.
        doomed.Destroy();
        Assert.True(doomed.IsAlive());
        Host.Step();

        Assert.Equal("a.update b.update a.disable b.disable a.destroy b.destroy", journal.Take());
        Assert.True(child.IsGone());
        // The name can still be read from a destroyed child, while the parent has already let go
        // of the branch.
        Assert.Equal(("b", 0), (child.SceneObject.Name, parent.ChildCount));
    }

    /// <summary>
    /// Each row names the hook that reacts, what it does and the whole journal after one frame.
    /// Disable comes only after an enable: destroying during wake gives destroy alone, while
    /// removing during enable gives disable and then destroy. A toggle during update brings no
    /// second start or update in that frame.
    /// </summary>
    [Theory]
    [InlineData("wake", "deactivate", "a.wake")]
    [InlineData("wake", "destroy", "a.wake a.destroy")]
    [InlineData("enable", "deactivate", "a.wake a.enable a.disable")]
    [InlineData("enable", "remove", "a.wake a.enable a.disable a.destroy")]
    [InlineData("start", "deactivate", "a.wake a.enable a.start a.disable")]
    [InlineData("update", "toggle", "a.wake a.enable a.start a.update a.disable a.enable")]
    public void AHookMayPullTheGroundFromUnderItself(string hook, string act, string expected)
    {
        var root = Probed("a");
        var probe = root.Require<Probe>();
        // Tuple assignment runs from left to right, so the last case switches the probe off and
        // then on again.
        probe.Reactions[hook] = act switch
        {
            "deactivate" => () => root.SetActive(false),
            "destroy" => root.DestroyNow,
            "remove" => probe.RemoveNow,
            _ => () => (probe.Enabled, probe.Enabled) = (false, true),
        };

        // Wake and enable reactions run inside this call, start and update reactions in the step
        // after it.
        root.Spawn();
        Host.Step();

        Assert.Equal(expected, journal.Take());
    }

    [Fact]
    public void AStoppedBehaviourLeavesItsPlaceInTheOrderAndComesBackLast()
    {
        var first = Probed("a").Spawn().Require<Probe>();
        var second = Probed("b").Spawn().Require<Probe>();
        Host.Step();
        Host.Step();
        journal.Take();

        // Off and on between two frames keeps the place; off for a frame gives it up.
        (second.Enabled, second.Enabled) = (false, true);
        Host.Step();
        first.Enabled = false;
        Host.Step();
        Host.Step();
        first.Enabled = true;
        Host.Step();

        // One update of both, two of b alone, then a again behind b, although a was spawned first.
        Assert.Equal(
            "b.disable b.enable a.update b.update a.disable b.update b.update a.enable b.update a.update",
            journal.Take()
        );
    }

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void BehavioursStoppedTogetherComeBackAfterThoseThatRanOn(int stopped)
    {
        // One probe more than will be stopped; the last, whose number equals stopped, runs on
        // throughout.
        var probes = Enumerable.Range(0, stopped + 1).Select(i => Probed($"{i}").Spawn().Require<Probe>()).ToList();
        Host.Step();
        foreach (var probe in probes.Take(stopped))
            probe.Enabled = false;
        Host.Step();
        // The probe that ran on is set too, which must not cost it its place.
        foreach (var probe in probes)
            probe.Enabled = true;
        journal.Take();

        Host.Step();

        // With two stopped this reads "2.update 0.update 1.update": the one that ran on, then the
        // rest in the order they were enabled.
        var order = new[] { stopped }.Concat(Enumerable.Range(0, stopped)).Select(i => $"{i}.update");
        Assert.Equal(string.Join(' ', order), journal.Take());
    }

    [Fact]
    public void AThrowingHookStopsNobodyElse()
    {
        Probed("a").Spawn().Require<Probe>().Reactions["update"] = () => throw new InvalidOperationException();
        Probed("b").Spawn();
        Host.Step();

        // Note writes before it reacts, so a.update is there although the hook then threw.
        Assert.EndsWith("a.update b.update", journal.Take());
        Assert.Single(TakeLogged(LogSeverity.Error));
    }

    [Fact]
    public void WorldPosesFollowTheParentsAndTheVersionTellsOfIt()
    {
        var parent = new SceneObject
        {
            Position = new(10, 0, 0),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(2),
        };
        // AddChild returns the child, so this is a grandchild and the parent's pose must come
        // through "middle". One step forward is doubled by the scale and turned to +X, which gives
        // 10 + 2 = 12.
        var child = parent.AddChild("middle").AddChild(new SceneObject { LocalPosition = Vector3.Forward });
        AssertNear(new(12, 0, 0), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new(1, 2, 3), child.InverseTransformPoint(child.TransformPoint(new(1, 2, 3))));

        var version = child.TransformVersion;
        // Writing the same value back must not count as a change.
        parent.Position = parent.Position;
        Assert.Equal(version, child.TransformVersion);
        parent.Position += Vector3.Up;
        Assert.NotEqual(version, child.TransformVersion);

        child.SetParent(null, keepWorldPose: true);
        // Without a parent the local pose equals the world pose, so the parent's scale of 2 moves
        // into the child.
        AssertNear(new(12, 1, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
        // An object cannot go under its own descendant, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent.GetChild(0)));
    }

    [Fact]
    public void SearchesGoInSiblingOrderAndSkipInactiveBranchesUnlessAsked()
    {
        var root = Probed("root");
        root.AddChild(Probed("a")).AddChild(Probed("a1"));
        root.AddChild(Probed("off", active: false)).AddChild(Probed("off1"));
        // Added last but moved to the front, so it is found before "a".
        root.AddChild(Probed("b")).MoveToFirstSibling();

        Assert.Equal(["root", "b", "a", "a1"], root.GetAllInChildren<Probe>().Select(probe => probe.SceneObject.Name));
        // All six probes, found here by an interface they carry; off1 counts although only its
        // parent is inactive.
        Assert.Equal(6, root.GetAllInChildren<IDestroyable>(includeInactive: true).Count);
    }

    [Fact]
    public void ReplacingTheScenesSparesOnlyTheObjectsKeptAcrossThem()
    {
        var entry = Host.Catalogue.Add("Main", () => new SceneAsset(scene => scene.Add(Probed("new"))));
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossScenes();
        Probed("old").Spawn();
        journal.Take();

        var load = Scenes.Load(entry.Guid, additive: false);
        Assert.False(load.IsDone);
        var scene = Host.RunUntil(load.Task);

        // The old scene is torn down before the new one wakes.
        Assert.EndsWith("old.disable old.destroy new.wake new.enable new.start", journal.Take());
        Assert.Equal((1, scene, scene), (load.Progress, Scenes.Find("Main"), Scenes.Active));
        Assert.True(kept.IsAlive());
        Scenes.Unload(scene);
        Assert.False(load.IsValid);
    }

    private SceneObject Probed(string name, bool active = true) =>
        new SceneObject(name) { ActiveSelf = active }
            .Add(new Probe(journal))
            .SceneObject;

    private sealed class Probe(Journal journal) : Behaviour
    {
        public Dictionary<string, Action> Reactions { get; } = [];

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        /// <summary>
        /// Notes first and reacts second, so hooks set off by the reaction appear after the one
        /// that caused them.
        /// </summary>
        private void Note(string hook)
        {
            journal.Note($"{SceneObject.Name}.{hook}");
            Reactions.GetValueOrDefault(hook)?.Invoke();
        }
    }
}
