/*
 * Holds the model standing on a seat together with the skin id it was set with, and can grow the
 * model in with a coroutine. SetModel does not clear an earlier model, so the podium vacates the
 * seat first. RemoveModel forgets the model; when it is told not to destroy it, the caller must
 * already hold the reference in order to release it.
 */
using System.Collections;

namespace Components;

/// <summary>One party member's place on the podium.</summary>
public sealed class PodiumSeatMonoComponent : Behaviour
{
    public const int NoSkin = -1;

    private const float AppearanceDelay = 0.05f;
    private const float AppearanceOvershoot = 0.02f;

    public required SceneObject InviteBtnPlaceholder;
    public required SceneObject WidgetPlaceholder;
    public float scaleTime = 0.13f;
    public bool isScaleAppearance;

    public SceneObject? Model { get; private set; }
    public int SkinID { get; private set; } = NoSkin;

    public void SetModel(SceneObject model, int skinId)
    {
        (Model, SkinID) = (model, skinId);
        model.SetParent(SceneObject, keepWorldPose: false);
        if (isScaleAppearance)
            StartRoutine(Appear(model));
        if (model.GetInChildren<Animator>(includeInactive: true) is { } animator)
            Get<StateAnimator>()?.SetNewTarget(animator);
    }

    public void RemoveModel(bool destroy)
    {
        // The model goes back to a pool that battles draw from too, so it must not leave half grown.
        StopAllRoutines();
        Model?.LocalScale = Vector3.One;
        if (destroy)
            Model?.Destroy();
        (Model, SkinID) = (null, NoSkin);
    }

    private IEnumerator Appear(SceneObject model)
    {
        model.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(AppearanceDelay);
        // With the default scaleTime of 0.13, an elapsed 0.065 gives a scale of 0.5. Frames rarely
        // end exactly on time, so the line after the loop sets full size.
        for (var elapsed = 0f; elapsed < scaleTime + AppearanceOvershoot; elapsed += Time.Delta)
        {
            model.LocalScale = new Vector3(Maths.SmoothStep(0, 1, elapsed / scaleTime));
            yield return null;
        }
        model.LocalScale = Vector3.One;
    }
}
