namespace Components;

/// <summary>The panel of one tab of the clan screen.</summary>
public class ClanPanelViewMonoComponent : Behaviour
{
    public ScrollerListenerMonoComponent? ScrollerListener { get; init; }

    public virtual void Activate() => SceneObject.SetActive(true);

    public virtual void DeActivate() => SceneObject.SetActive(false);
}
