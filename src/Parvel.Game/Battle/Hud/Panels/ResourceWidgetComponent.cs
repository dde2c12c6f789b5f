using System.Globalization;

namespace Components;

/// <summary>One resource of the HUD: its icon, its total, and a pop-up of what someone has just brought.</summary>
public sealed class ResourceWidgetComponent : Behaviour
{
    public const string PopUpClip = "AddResources_player_start";
    public const string PopDownClip = "AddResources_player_end";

    // Gains that follow each other this closely add up in one pop-up.
    private const float TIME_TO_COUNTER_CLEAR = 0.3f;

    public Label resourceCountText = null!;
    public Image image = null!;
    public ClipPlayer animationClip = null!;
    public Label playerNameLabel = null!;
    public Label newValueLabel = null!;

    /// <summary>A pop-up ends once it has counted this many.</summary>
    public int counterSlice = 5;
    public bool isAwakeColorClear = true;

    private int desired;
    private float timer;
    private int counter;
    private bool isActiveTimer;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public Sprite? GetIcon() => image.Sprite;

    public void SetIcon(Sprite? sprite) => (image.Sprite, image.Color) = (sprite, Color.White);

    public void SetTextCount(int count)
    {
        desired = count;
        UpdateValue();
    }

    /// <summary>Shows a gain. The total follows when a clip calls <see cref="UpdateValue"/>.</summary>
    public void SetTextCount(int count, int newValue, string dealerName)
    {
        if (!isActiveTimer)
            animationClip.Queue(PopUpClip);

        isActiveTimer = true;
        counter += newValue;
        desired = count;
        newValueLabel.Text = counter.ToString(CultureInfo.InvariantCulture);
        playerNameLabel.Text = dealerName;
        timer = counter < counterSlice ? TIME_TO_COUNTER_CLEAR : 0;
    }

    public void UpdateValue() => resourceCountText.Text = desired.ToString(CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        if (isAwakeColorClear)
            image.Color = default;
        UpdateValue();
    }

    protected override void OnUpdate()
    {
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }

        (timer, counter) = (0, 0);
        if (isActiveTimer)
            animationClip.Play(PopDownClip);
        isActiveTimer = false;
    }

    protected override void OnDisable() => animationClip.Stop();
}
