using System.Runtime.CompilerServices;

namespace Network;

/// <summary>Resumes the code that awaits a web request on the main loop that it was running on.</summary>
internal readonly struct EngineWebRequestAwaiter(EngineWebRequest request) : INotifyCompletion
{
    public bool IsCompleted => request.Operation.IsCompleted;

    public void OnCompleted(Action continuation) => request.Operation.GetAwaiter().OnCompleted(continuation);

    public EngineWebRequest GetResult()
    {
        request.Operation.GetAwaiter().GetResult();
        return request;
    }
}
