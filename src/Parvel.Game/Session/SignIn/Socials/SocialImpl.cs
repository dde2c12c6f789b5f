namespace Parvel;

/// <summary>A social that this build supports.</summary>
public abstract class SocialImpl(Authentication auth)
{
    public Authentication Auth => auth;

    public abstract SocialInfo Info { get; }

    /// <summary>Whether the player can sign in with it on this device.</summary>
    public virtual bool IsOffered => true;

    public virtual void Init(QOVADebug debug) => auth.Init(debug);
}
