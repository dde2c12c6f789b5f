namespace Components;

/// <summary>A button whose action depends on where the hero stands.</summary>
public interface IContextActionButton
{
    SceneObject SceneObject { get; }
    int AbilityId { get; }
    bool IsActive { get; }
    bool IsInteractable { get; set; }
    bool HasCooldown { get; }

    /// <summary>The pause after an interrupted use is running.</summary>
    bool IsDelayUse { get; }
    float LeftDelayUse { get; }

    /// <summary>The action is under way, and the button shaded all over.</summary>
    bool IsLock { get; set; }

    /// <param name="isDefaultView">A permanent button goes back to its authored look.</param>
    void Activate(bool isActive, bool isDefaultView);
    void UpdateCooldown(float value);
    void UpdateDelayUse(float value);
    void SimulateButtonDown();
    void SimulateButtonUp();
    void EnableHighlight(bool enable);
    void UpdateContext(Color iconColor, Color borderColor, Sprite? sprite, int abilityId, bool isSpamming);
}
