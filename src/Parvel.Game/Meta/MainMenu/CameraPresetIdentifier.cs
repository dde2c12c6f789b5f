namespace QOVAFramework.Engine;

/// <summary>Names a setting of the menu's camera: one for the hub, and one for the screens that it opens.</summary>
[Identifiers("CameraPreset_Game", "CameraPreset_Menu")]
public sealed partial class CameraPresetIdentifier : IdentifierContainer;
