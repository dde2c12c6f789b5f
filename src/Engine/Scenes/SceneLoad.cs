using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A scene load in progress or done: poll it, await it or ask to be called back.</summary>
[Shared]
public sealed class SceneLoad
{
    internal SceneLoad(Task<Scene> task) => Task = task;

    public Task<Scene> Task { get; }
    public bool IsDone => Task.IsCompleted;

    /// <summary>False once the load has failed or its scene has been unloaded.</summary>
    public bool IsValid => !IsDone || Scene is { IsLoaded: true };

    /// <summary>Exactly 1 when the scene is there.</summary>
    public float Progress => Task.IsCompletedSuccessfully ? 1 : 0;
    public Scene? Scene => Task.IsCompletedSuccessfully ? Task.Result : null;

    public TaskAwaiter<Scene> GetAwaiter() => Task.GetAwaiter();

    /// <summary>Calls back when the scene is there, at once if it already is. A failed load is logged instead.</summary>
    public void WhenLoaded(Action<Scene> callback) => CallBack(callback).Forget();

    private async Task CallBack(Action<Scene> callback) => callback(await Task);
}
