namespace Parvel.Game.Tests;

public sealed class ClipRoutinesTests : IDisposable
{
    private static readonly AnimationClip Rise = new("Rise", 0.5f)
    {
        Tracks = [new("Padlock", ClipProperty.Position, [(0, 0), (1, 0, 2, 0, Ease.Linear)])],
    };

    private readonly EngineHost host = EngineHost.Stepped();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// What goes on after a clip, as the next step of the trophy road or a card's resting state, must find the clip at its
    /// end: a frame longer than the clip, as the one that opens a screen on a busy machine, ended a wait as long as the
    /// clip before the clip had moved, and its last poses then fell over what came next.
    /// </summary>
    [Theory]
    [InlineData(0.02)]
    [InlineData(0.6)]
    [InlineData(3)]
    public void WhatComesAfterAClipFindsItAtItsEndWhateverTheFrame(double frame)
    {
        var view = SceneObject.Create("Card");
        var padlock = view.AddChild("Padlock");
        var player = view.Add(new ClipPlayer { Clips = [Rise] });
        var card = view.Add<Card>();
        var seen = new List<float>();

        card.PlayThen(player, Rise.Name, () => seen.Add(padlock.LocalPosition.Y));
        for (var time = 0.0; time < 4; time += frame)
            host.Step(frame);

        Assert.Equal([2f], seen);
    }

    [Fact]
    public void AViewHiddenBeforeTheClipEndsGoesNoFurther()
    {
        var view = SceneObject.Create("Card");
        view.AddChild("Padlock");
        var player = view.Add(new ClipPlayer { Clips = [Rise] });
        var card = view.Add<Card>();
        var went = false;

        card.PlayThen(player, Rise.Name, () => went = true);
        host.Step(0.1);
        view.SetActive(false);
        host.RunFor(1);

        Assert.False(went);
    }

    private sealed class Card : Behaviour;
}
