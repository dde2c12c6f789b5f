namespace Systems;

/// <summary>Tells whether the battle's camera sees a place. Without a camera nothing is seen.</summary>
internal struct NotificationSight
{
    private static readonly Vector3 TargetSize = new(2);

    private FrustumHelper? frustumHelper;

    public bool Sees(World world, Vector3 place)
    {
        if (frustumHelper is null && world.GetSingleComponent<CamerasLinkComponent>() is { } cameras)
            frustumHelper = new FrustumHelper(cameras.Camera3dLink, TargetSize);

        frustumHelper?.UpdateLocal();
        return frustumHelper?.IsVisible(place) ?? false;
    }
}
