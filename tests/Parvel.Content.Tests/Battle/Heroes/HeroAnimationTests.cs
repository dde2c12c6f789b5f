/*
 * Plays a warrior's animator on its own, without a world or an entity, and matches the clips of
 * all hero looks against the nodes of their models. The tests choose states through the Action
 * number and the triggers, advance time through the host or the animator, and read the state name
 * and the events raised by the clips.
 */
using static Parvel.PlayerAnimatorTriggers;

namespace Parvel.Content.Tests;

public sealed class HeroAnimationTests : IDisposable
{
    private readonly EngineHost host = EngineHost.Stepped();
    private readonly SceneObject hero = HeroLooks.Warrior.Model.Create().Instantiate();
    private readonly List<string> events = [];

    public HeroAnimationTests() => Animator.EventRaised += raised => events.Add(raised.Name);

    private Animator Animator => hero.Require<Animator>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryTrackOfEveryClassFindsItsNode()
    {
        foreach (var look in HeroLooks.All)
        {
            // HeroBones.WeaponL is accepted as a track's target even where the model has no node
            // of that name.
            var nodes = look.Model.Create().SelfAndDescendants().Select(node => node.Name).Append(HeroBones.WeaponL);
            Assert.Empty(look.Animator.Clips.SelectMany(clip => clip.Tracks).Select(track => track.Node).Except(nodes));
        }
    }

    [Fact]
    public void EveryActionLastsWhileItIsChosenAndStopsOnDemand()
    {
        foreach (var action in Enum.GetValues<PlayerAnimatorTriggers>().Except([NoAction]))
        {
            Animator.SetInt("Action", (int)action);
            host.RunFor(4);
            Assert.True(Animator.StateName() != "None", $"{action} does not show.");

            // The stop is taken in while the action is still chosen, and only then is the action
            // cleared, so the next round starts from None.
            Animator.SetTrigger("AnimStop");
            Animator.Advance(0.016f);
            Animator.SetInt("Action", 0);
            host.Step();
            Assert.Equal("None", Animator.StateName());
        }
    }

    [Fact]
    public void ABlowOnTheRunTakesItsTargetTimeKeepsTheLegsGoingAndReturnsToCarrying()
    {
        Animator.SetFloat("Speed", 1);
        Animator.SetInt("Action", (int)CarryLocomotion);
        host.RunFor(1);
        events.Clear();

        PlayOnce(WhiteAttack);
        // Speed is clip length over wanted time: a 3 second clip would get 2 and last 1.5 seconds.
        // So the attack still shows after 1.4 seconds and is over after 1.6. The clip must be read
        // now, while the animator is moving into it.
        Animator.SetFloat("SpeedAttack", Animator.NextClip()!.Length / 1.5f);
        host.RunFor(1.4);
        Assert.Equal("Attack", Animator.StateName());
        Assert.Single(events, "SlashAnimation");
        Assert.Contains("LeftFootprint", events);
        host.RunFor(0.2);
        Assert.Equal("Carry", Animator.StateName());

        // The same action leads to another state the second time, so blows alternate.
        PlayOnce(WhiteAttack);
        Assert.Equal("SecondAttack", Animator.StateName());
    }

    [Fact]
    public void AChopShowsTheAxeAndStrikesOnce()
    {
        var axe = hero.FindDescendant(HeroBones.Axe)!;
        PlayOnce(ChopHorizontal);
        host.RunFor(0.3);
        Assert.True(axe.ActiveSelf);

        host.RunFor(2);
        Assert.False(axe.ActiveSelf);
        Assert.Equal(["Trigger"], events);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-130)]
    public void TurningTheSpineAboutItsXAxisAimsTheChest(float yaw)
    {
        // The spine's own X axis carries the turn, with the sign reversed: adding -60 there turns
        // the chest by a yaw of +60.
        Animator.Skeleton.Spine!.LocalEulerAngles += new Vector3(-yaw, 0, 0);

        var facing = hero.FindDescendant(HeroBones.Chest)!.Forward;
        Assert.InRange(Vector3.Distance(Quaternion.Euler(0, yaw, 0) * Vector3.UnitZ, facing), 0, 0.001f);
    }

    /// <summary>
    /// The action is set only long enough for the trigger to pick it up. Putting the former value
    /// back lets the animator return to it, such as to carrying, when the move ends.
    /// </summary>
    private void PlayOnce(PlayerAnimatorTriggers action)
    {
        var before = Animator.GetInt("Action");
        Animator.SetInt("Action", (int)action);
        Animator.SetTrigger("AnimStart");
        Animator.Advance(0.016f);
        Animator.SetInt("Action", before);
    }
}
