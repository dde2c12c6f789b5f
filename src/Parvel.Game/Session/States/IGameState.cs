namespace Parvel;

/// <summary>A state of the session. It is a system, attached to an entity only while it is the current one.</summary>
public interface IGameState : ISystem
{
    GameStateType Type { get; }

    void OnEnter();

    void OnExit();

    void Update();
}
