/*
 * Checks that a status changes a hero's animator or materials while it is held and that the change
 * is undone when it ends. Each test registers a look for a status id in a global holder, builds a
 * view with a body and dummy points, then edits the hero's status map. The edit shows only after a
 * ChangeStatusCommand for that hero, so every change to the map must be followed by one before the
 * look is read.
 */
namespace Parvel.Game.Tests;

public sealed class StatusLooksTests : BattleFixture
{
    private const int Stun = 77;

    private static readonly AnimatorController Body = new(
        [
            new AnimatorParameter("Shake", AnimatorParameterKind.Bool),
            new AnimatorParameter("Action", AnimatorParameterKind.Int),
            new AnimatorParameter("StartAnim", AnimatorParameterKind.Trigger),
        ],
        new AnimatorLayer([new("Idle")], [])
    );

    [Fact]
    public void A_status_shown_at_two_points_leaves_the_animator_as_it_found_it()
    {
        // The look has no first argument and carries just an animator property, so the test
        // observes the parameter change and nothing else.
        var look = new VFXData(null!, VFXPlaceIdentifierMap.DefaultPlace, default)
        {
            isAnimationPropertiesUse = true,
            animationProperty = [new PropertyData("Shake", PropertyData.PropertyType.Bool) { valueBool = true }],
        };
        Spawn(new VFXGlobalHolderComponent { VFXDataMap = { [Stun] = look } }, new StatusVFXGlobalSystem());

        var view = SceneObject.Create("Hero");
        var animator = view.Add(new Animator { Controller = Body });
        view.Add(new CharacterMonoComponent { Renderer = view.Add(new MeshRenderer()) }).Init();
        // Two dummies give the one status two places to show. If the second recorded the parameter
        // after the first had set it, true would be taken for the starting value and put back on
        // removal.
        view.AddChild("Head").Add(new VFXDummy());
        view.AddChild("Feet").Add(new VFXDummy());
        var holder = new StatusHolderComponent { CheckDummiesNeeded = true };
        var hero = Spawn(new ViewComponent { SceneObject = view }, holder);

        holder.statuses[Stun] = new StatusData { statusID = Stun };
        World.Command(new ChangeStatusCommand(hero));
        Assert.True(animator.GetBool("Shake"));

        holder.statuses.Remove(Stun);
        World.Command(new ChangeStatusCommand(hero));
        Assert.False(animator.GetBool("Shake"));
    }

    [Fact]
    public void A_status_s_shader_look_lights_every_material_of_the_body_and_leaves_them_all_as_they_were()
    {
        var glow = new PropertyData("_HitLight", PropertyData.PropertyType.Float) { valueFloat = 1, defaultFloat = 0 };
        var look = new VFXData(null!, VFXPlaceIdentifierMap.DefaultPlace, default)
        {
            isShaderPropertiesUse = true,
            shaderProperty = [glow],
        };
        Spawn(new VFXGlobalHolderComponent { VFXDataMap = { [Stun] = look } }, new StatusVFXGlobalSystem());

        var view = SceneObject.Create("Hero");
        var body = view.Add(new MeshRenderer());
        // Separate material instances let the test see each slot: a look that wrote to the first
        // alone would read back as 1 and 0.
        body.SharedMaterials = [new Material().SetFloat("_HitLight", 0), new Material().SetFloat("_HitLight", 0)];
        view.Add(new CharacterMonoComponent { Renderer = body }).Init();
        view.AddChild("Chest").Add(new VFXDummy());
        var holder = new StatusHolderComponent { CheckDummiesNeeded = true };
        var hero = Spawn(new ViewComponent { SceneObject = view }, holder);
        // Reads through the renderer at each call, so it sees the materials in use at that moment
        // rather than the ones assigned above.
        float[] Glows() =>
            [.. Enumerable.Range(0, body.MaterialCount).Select(i => body.GetMaterial(i).GetFloat("_HitLight"))];

        holder.statuses[Stun] = new StatusData { statusID = Stun };
        World.Command(new ChangeStatusCommand(hero));
        Assert.Equal([1f, 1f], Glows());

        holder.statuses.Remove(Stun);
        World.Command(new ChangeStatusCommand(hero));
        Assert.Equal([0f, 0f], Glows());
    }

    [Fact]
    public void A_status_that_replaces_another_in_one_sync_keeps_its_look()
    {
        const int Burn = 78;
        // Both looks drive the same shader property and share the default 0, so ending one can
        // overwrite what the other has written.
        PropertyData Light(float value) =>
            new("_HitLight", PropertyData.PropertyType.Float) { valueFloat = value, defaultFloat = 0 };
        VFXData Look(float value) =>
            new(null!, VFXPlaceIdentifierMap.DefaultPlace, default)
            {
                isShaderPropertiesUse = true,
                shaderProperty = [Light(value)],
            };
        Spawn(
            new VFXGlobalHolderComponent { VFXDataMap = { [Stun] = Look(1), [Burn] = Look(2) } },
            new StatusVFXGlobalSystem()
        );

        var view = SceneObject.Create("Hero");
        var body = view.Add(new MeshRenderer());
        body.SharedMaterials = [new Material().SetFloat("_HitLight", 0)];
        view.Add(new CharacterMonoComponent { Renderer = body }).Init();
        view.AddChild("Chest").Add(new VFXDummy());
        var holder = new StatusHolderComponent { CheckDummiesNeeded = true };
        var hero = Spawn(new ViewComponent { SceneObject = view }, holder);

        holder.statuses[Stun] = new StatusData { statusID = Stun };
        World.Command(new ChangeStatusCommand(hero));
        // Both edits come before a single command, so the system meets the removal and the
        // addition together. The old look's reset to 0 must not land after the new look's 2; a
        // result of 0 would mean that it did.
        holder.statuses.Remove(Stun);
        holder.statuses[Burn] = new StatusData { statusID = Burn };
        World.Command(new ChangeStatusCommand(hero));

        Assert.Equal(2, body.GetMaterial(0).GetFloat("_HitLight"));
    }
}
