/*
 * Runs fixed steps of the hiding system over characters spawned with cover tags and compares the
 * visual state each ends in. Every test first sets the main character, whose side decides who
 * counts as an ally: side 0 in most tests, or an observer on side 99. Character turns a list of
 * words into components, and StateOf and IsParked read the outcome back from the entity.
 */
using static Components.VisualHideState;

namespace Parvel.Game.Tests;

public sealed class HidingTests : BattleFixture
{
    private static readonly Vector3 Field = new(4, 0, 7);

    private readonly HideGlobalSystem hiding = new();

    public HidingTests() => Spawn(hiding);

    /// <summary>
    /// Being revealed does not undo both covers alike: to an enemy "smoke revealed" ends shown, but
    /// "bush revealed" only transparent.
    /// </summary>
    [Theory]
    [InlineData("", IsShown, IsShown)]
    [InlineData("bush", IsTransparent, IsHidden)]
    [InlineData("smoke", IsTransparent, IsHidden)]
    [InlineData("bush occupying", IsShown, IsTransparent)]
    [InlineData("smoke revealed", IsShown, IsShown)]
    [InlineData("bush revealed", IsShown, IsTransparent)]
    [InlineData("revealed", IsShown, IsShown)]
    [InlineData("bush cart", IsHidden, IsHidden)]
    [InlineData("dead bush", IsHidden, IsHidden)]
    public void Each_character_is_seen_as_its_cover_and_side_allow(
        string tags,
        VisualHideState asAlly,
        VisualHideState asEnemy
    )
    {
        LazyMainCharacter.SetMainCharacter(Character("", side: 0));
        var (ally, enemy) = (Character(tags, side: 0), Character(tags, side: 1));

        hiding.FixedUpdateLocal();

        Assert.Equal((asAlly, asEnemy), (StateOf(ally), StateOf(enemy)));
        // Only an enemy that is truly hidden is parked out of the field.
        Assert.Equal(asEnemy == IsHidden && !tags.Contains("cart") && !tags.Contains("dead"), IsParked(enemy));
        Assert.False(IsParked(ally));
    }

    [Fact]
    public void An_observer_sees_through_every_cover_and_sees_the_revealed()
    {
        // No covered character is on side 99, so the sight comes from the observer tag and not
        // from a shared side.
        LazyMainCharacter.SetMainCharacter(Character("", side: 99, new ObserverTagComponent()));
        var covered = new[] { Character("bush", 0), Character("smoke", 1), Character("bush occupying", 1) };
        var revealed = Character("bush revealed", 1);

        hiding.FixedUpdateLocal();

        Assert.All(covered, character => Assert.Equal(IsTransparent, StateOf(character)));
        Assert.Equal(IsShown, StateOf(revealed));
    }

    [Fact]
    public void A_new_model_is_shown_until_the_next_step_hides_it_again()
    {
        LazyMainCharacter.SetMainCharacter(Character("", side: 0));
        var enemy = Character("bush", side: 1);
        hiding.FixedUpdateLocal();

        // The command takes effect without a step. The bush tag stays on the enemy, so the next
        // step hides it again.
        World.Command(new EquipUpdatedClientCommand(enemy));
        Assert.Equal(IsShown, StateOf(enemy));

        hiding.FixedUpdateLocal();
        Assert.Equal(IsHidden, StateOf(enemy));
    }

    private EntityRef Character(string tags, float side, params IHaveOwner[] more)
    {
        // Without RemoveEmptyEntries an empty string would give one empty word, which the switch
        // below rejects; with it, no words means no cover.
        var words = tags.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var parts = new List<IHaveOwner>
        {
            new CharacterTagComponent(),
            new VisualHideComponent { HideCharacterAlphaValue = 0.4f },
            Side(side),
        };
        foreach (var word in words)
            parts.Add(
                word switch
                {
                    "bush" => new InBushTagComponent(),
                    "smoke" => new InSmokeTagComponent(),
                    "revealed" => new DeclassifiedTagComponent(),
                    "occupying" => new CharacterOccupiedTagComponent(),
                    "cart" => new OccupiedByBattleCartTagComponent(),
                    "dead" => new DeathTagComponent(),
                    _ => throw new ArgumentException(word),
                }
            );
        var character = SpawnAt(Field.X, Field.Z, [.. parts, .. more]);
        character.GetTransformComponent()!.SetPosition(Field);
        return character;
    }

    private static VisualHideState StateOf(EntityRef character) =>
        character.GetVisualHideComponent()!.State.CurrentValue;

    /// <summary>
    /// Parked means exactly at the hiding offset, so Field must differ from it.
    /// </summary>
    private static bool IsParked(EntityRef character) =>
        character.GetTransformComponent()!.Position == VisualHideComponentExtension.HIDE_POSITION_OFFSET;
}
