/*
 * Drives two sparring matches and checks which clips start, loop or stop, and how near to the ears
 * they start. Plays and Loops look at what sounds at this moment, while Heard, UntilHeard and
 * HeardFrom read a record that fills only after ListenToSounds. That record keeps the smallest
 * distance for each clip, so a range check bounds the nearest start and not every one. HeardFrom
 * throws for a clip with no entry, so a clip is waited for before its distance is read.
 */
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
        UntilHeard("the hero's feet are heard", AudioContent.Step);

        Use(AttackWhite, PositionOf(Opponent));
        Until(() => Heard(AudioContent.Swing) && Heard(AudioContent.Hit), "the blow swings and lands");

        FellTree();
        Until(() => Heard(AudioContent.Chop) && Heard(AudioContent.Felled), "the tree is chopped and falls");

        // Placed sounds come from where they happen, which is by the hero and so by the ears.
        foreach (var clip in new[] { AudioContent.Step, AudioContent.Swing, AudioContent.Chop })
            Assert.InRange(HeardFrom(clip), 0, 8);
    }

    [Journey]
    public void ClicksBlowsDeathBuildingCraftingAndTheResultSoundAndTheMusicEndsWithTheMatch()
    {
        StartServer([
            .. NoPreStart,
            "--queue-seconds",
            "0",
            "--sparring",
            "--class",
            "Sniper",
            "--resources",
            "500",
            "--match-seconds",
            "90",
        ]);
        ReachMenu("Robin");
        // Listening has to begin before the queue is joined: a sound that started earlier is not
        // in the record, and the button's click would be missed.
        ListenToSounds();
        JoinQueue();
        UntilHeard("the Battle button clicks", AudioContent.Click);
        // Note records 0 for a sound without spatial blend, as a click of the interface should be.
        Assert.Equal(0, HeardFrom(AudioContent.Click));

        SeeBattle();
        Until(
            () => Plays(BattleSoundsContent.BattleMusic) && Plays(BattleSoundsContent.Ambience),
            "the battle's music"
        );
        Assert.Equal(0, HeardFrom(BattleSoundsContent.BattleMusic));

        var opponent = Opponent;
        AimAt(PositionOf(opponent));
        Hold(MouseButton.Left);
        Until(() => opponent.ContainsMask<DeathTagComponent>(), "the opponent falls", seconds: 30);
        Release(MouseButton.Left);
        UntilHeard("the shots land and the opponent dies", AudioContent.Hit, AudioContent.Death);
        // The lower bound matters too: a sound not placed in space would record 0 and fail here.
        Assert.InRange(HeardFrom(AudioContent.Death), 0.5f, 30);

        // Without this, an earlier and nearer start of the same clip could stand in for the one
        // expected next. Listening itself goes on.
        ForgetSounds();
        Build(PlaceKind.BombWorkshop);
        UntilHeard("the workshop is built", BattleSoundsContent.Built);
        Assert.InRange(HeardFrom(BattleSoundsContent.Built), 0.5f, 15);
        Craft(Recipes.Keg);
        UntilHeard("the keg is made and paid for", BattleSoundsContent.CraftedBomb, BattleSoundsContent.Wares);
        Assert.InRange(HeardFrom(BattleSoundsContent.CraftedBomb), 0.5f, 15);

        Until(() => Sees("Victory!") || Sees("Defeat"), "the match has ended", seconds: 150);
        // Read once, so that both clips below are chosen for the same outcome; either outcome
        // passes.
        var won = Sees("Victory!");
        UntilHeard(
            "the result's stinger and the rewards' fanfare",
            won ? BattleSoundsContent.Won : BattleSoundsContent.Lost,
            won ? ResultContent.WinSound : ResultContent.LoseSound
        );
        Until(() => !Plays(BattleSoundsContent.BattleMusic), "the battle's music ends with the match");

        // Every loop of the battle ends with it; the menu's music is the only one left.
        Click("Continue");
        SeeMenu();
        // SequenceEqual checks the count as well, so a second copy of the menu's music would keep
        // this waiting.
        Until(() => Loops.SequenceEqual([AudioContent.MenuMusic]), "only the menu's music loops");
    }
}
