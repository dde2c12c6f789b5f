/*
 * Checks that breaking a gate swaps its armour for the pieces at once, and that the pieces are
 * later hidden if the gate is active in the scene.
 */
namespace Parvel.Game.Tests.Battle.Defences;

public sealed class GatesAnimationTests : BattleFixture
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_broken_gate_sheds_its_armour_whose_pieces_are_cleared_away_only_in_the_scene(
        bool isInScene,
        bool piecesStay
    )
    {
        var view = SceneObject.Create("Gate");
        var (plate, pieces) = (view.AddChild("Plate"), view.AddChild("Pieces"));
        pieces.SetActive(false);
        var gate = view.Add(new GatesAnimation { destroyed = [pieces], armoured = [plate] });
        view.SetActive(isInScene);

        gate.EnableAnimation();
        Assert.Equal((false, true), (plate.ActiveSelf, pieces.ActiveSelf));

        Host.RunFor(2);
        // ActiveSelf is the object's own flag, so it can be read below a switched-off gate, where
        // the pieces are never cleared.
        Assert.Equal((false, piecesStay), (plate.ActiveSelf, pieces.ActiveSelf));
    }
}
