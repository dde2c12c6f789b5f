/*
 * Divides the picture's scaled size by the ground span between the two anchors, once at init, and
 * stores the result in the shared minimap data, where ToMap multiplies world x and z by it.
 */
namespace Systems;

/// <summary>Works out the minimap's scale from the size of its picture and the ground that it covers.</summary>
public sealed class MinimapCoefficientsCalculationSystem : BaseSystem, INeedView, IClientSide
{
    public override void InitSystem()
    {
        if (Owner.FindView<MinimapRectTransformComponent>()?.RectTransform is not { } picture)
        {
            Complain($"Hierarchy of {Owner.View?.SceneObject} doesn't contains MinimapRectTransformComponent");
            return;
        }

        if (!Owner.TryGetQovaComponent(out MinimapAnchorComponent? anchors))
        {
            Complain($"{Owner.GetContainerName()} doesn't contain MinimapAnchorComponent");
            return;
        }

        // Worked per axis: a picture 200 wide at scale 1.5, over ground from -50 to 50, gives 300
        // / 100 = 3.
        var size = picture.Size * picture.SceneObject.LocalScale.AsVector2();
        MinimapCommonDataComponent.Of(this).WorldToMinimapPositionCoefficient =
            size / (anchors.TopRightAnchor - anchors.BottomLeftAnchor);
    }

    private void Complain(string message) => Owner.World.Debug.LogError(message, this);
}
