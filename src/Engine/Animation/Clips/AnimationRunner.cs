/*
 * Advances the enrolled drivers in the frame's animation phase, then drops those no longer active;
 * IsEnrolled mirrors membership of the list, so enabling a driver again does not add it twice.
 */
namespace Engine;

/// <summary>Steps every enabled clip player, animator and timeline once a frame.</summary>
internal sealed class AnimationRunner : EngineModule
{
    private readonly List<AnimationDriver> drivers = [];

    public void Enrol(AnimationDriver driver)
    {
        if (!driver.IsEnrolled)
            drivers.Add(driver);
        driver.IsEnrolled = true;
    }

    protected internal override void OnAttach() => Host.On(FramePhase.Animation, Advance);

    private void Advance()
    {
        // Indexed, because an event handler may enrol a driver during the loop, which would break
        // a foreach.
        for (var i = 0; i < drivers.Count; i++)
        {
            try
            {
                if (drivers[i].IsActiveAndEnabled)
                    drivers[i].Advance(Host.Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        foreach (var driver in drivers)
            driver.IsEnrolled = driver.IsActiveAndEnabled;
        drivers.RemoveAll(static driver => !driver.IsEnrolled);
    }
}
