namespace Parvel;

/// <summary>A social that this build supports.</summary>
public abstract class SocialImpl(Authentication auth)
{
    public Authentication Auth => auth;

    public abstract SocialInfo Info { get; }

    public virtual void Init(QOVADebug debug) => auth.Init(debug);
}
