using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

/// <summary>What the player hears, read off the playing sources: there is no sound card here.</summary>
public sealed class SoundJourneys : Journey
{
    [Journey]
    public void TheMenuPlaysMusicAndStepsBlowsHitsAndFellingSoundByTheHero()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", "--sparring", "--class", "Warrior"]);
        ReachMenu("Robin");
        Until(() => Plays(AudioContent.MenuMusic), "the menu's music plays");
        JoinQueue();
        SeeBattle();
        Until(() => !Plays(AudioContent.MenuMusic), "the menu's music ends with the menu");
        ListenToSounds();
        WalkTo(HeroPosition + new Vector3(8, 0, 0));
        try
        {
            Until(() => Heard(AudioContent.Step), "the hero's feet are heard", seconds: 5);
        }
        catch (JourneyException)
        {
            throw new JourneyException("heard only: " + string.Join(", ", HeardClips));
        }

        Use(AttackWhite, PositionOf(Opponent));
        Until(() => Heard(AudioContent.Swing) && Heard(AudioContent.Hit), "the blow swings and lands");

        FellTree();
        Until(() => Heard(AudioContent.Chop) && Heard(AudioContent.Felled), "the tree is chopped and falls");

        // Placed sounds come from where they happen, which is by the hero and so by the ears.
        foreach (var clip in new[] { AudioContent.Step, AudioContent.Swing, AudioContent.Chop })
            Assert.InRange(HeardFrom(clip), 0, 8);
    }
}
