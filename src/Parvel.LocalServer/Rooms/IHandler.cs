namespace Parvel.LocalServer;

/// <summary>A feature that answers requests.</summary>
public interface IHandler : IFeature
{
    /// <summary>The role of the sessions that may make its requests.</summary>
    string Role => RoleNames.User;
}

/// <summary>Answers one kind of request. What it changes is stored and pushed before the reply leaves.</summary>
public interface IHandler<in TRequest> : IHandler
    where TRequest : Message
{
    Reply Handle(Account account, TRequest request);
}
