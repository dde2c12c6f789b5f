/*
 * Checks which model an entity wears for the skin it brings or selects. The constructor replaces
 * the world's class descriptions with a single class, whose default Plain looks like the Farmer
 * and whose other skin Masked looks like the Ninja. A test then sets a skin, lets a tenth of a
 * second pass and reads the model's name through ModelOf.
 */
namespace Parvel.Content.Tests;

public sealed class SkinTests : HeroFixture
{
    private static readonly SkinIdentifier Plain = "Plain";
    private static readonly SkinIdentifier Masked = "Masked";
    /// <summary>
    /// No description in the constructor has this skin, so whoever asks for it must end up in the
    /// class's default, the Farmer.
    /// </summary>
    private static readonly SkinIdentifier Foreign = "Foreign";

    public SkinTests() =>
        World.GetSingleComponent<ClassDescriptionsComponent>().Descrtions = [
            new()
            {
                classID = ClassIdentifierMap.DefaultClass,
                defaultSkinDescription = Skin(Plain, HeroLooks.Farmer),
                skinDescriptions = [Skin(Masked, HeroLooks.Ninja)],
            },
        ];

    [Theory]
    [InlineData("Masked", "Ninja")]
    [InlineData("Foreign", "Farmer")]
    public void A_hero_wears_the_skin_it_brought_if_that_is_one_of_its_class(string brought, string model)
    {
        var hero = SpawnRemote(Meadow);

        hero.GetCharacterMetaComponent().SkinsMetaData = new()
        {
            [ClassIdentifierMap.DefaultClass] = ((SkinIdentifier)brought).Id,
        };
        // The metadata was written by hand and not synced, so the callback is called by hand too,
        // after it.
        hero.GetClassInfoComponent().AfterSync();
        Host.RunFor(0.1f);

        Assert.Contains(model, ModelOf(hero));
    }

    [Fact]
    public void A_holder_shows_only_its_latest_choice_even_when_that_changes_during_a_load()
    {
        var cart = SceneObject.Create("Cart").CreateEntity(World);
        var holder = new SkinHolderComponent { SkinIDs = [Masked.Id, Foreign.Id] };
        cart.AddQovaComponent(holder);
        cart.GetOrAddComponent<ClassInfoComponent>().PushOverrideClass(ClassIdentifierMap.DefaultClass, 0);
        cart.AddQovaSystem(new SkinHolderSystem());
        cart.Init();

        // No frame has run since Init, so this change falls into whatever Init began.
        holder.SelectedSkinIndex = 1;
        Host.RunFor(0.1f);
        Assert.Contains("Farmer", ModelOf(cart));

        holder.SelectedSkinIndex = 0;
        Host.RunFor(0.1f);
        Assert.Contains("Ninja", ModelOf(cart));
    }

    private static SkinDescriptionObject Skin(SkinIdentifier id, HeroLook look) =>
        new()
        {
            classIdentifier = ClassIdentifierMap.DefaultClass,
            skinIdentifier = id,
            skinReference = HeroViews.SkinKey(look),
        };

    private static string ModelOf(EntityRef entity)
    {
        entity.View.TryGetComponents<CharacterMonoComponent>(out var models);
        // Single also fails on two models, so one left over from an earlier choice is caught.
        return Assert.Single(models).SceneObject.Name;
    }
}
