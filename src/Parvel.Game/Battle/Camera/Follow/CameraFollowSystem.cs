namespace Systems;

/// <summary>Marks a follow camera's entity. It moves nothing: the rig does the following.</summary>
public sealed class CameraFollowSystem : BaseSystem, IClientSide;
