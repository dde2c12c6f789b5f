namespace Parvel;

/// <summary>Applies what a server pushes to one replicated tree. A read that fails is logged, not undone.</summary>
public sealed class DataDispatcher(QOVADebug debug, string dataId, IData data)
{
    private readonly FromBinarySerializer wholeReader = new();
    private readonly UpdateBinarySerializer changesReader = new();

    public void ReadWhole(IBinaryReadStream stream, IPolicy? policy = null)
    {
        if (!wholeReader.Read(data, stream, policy ?? Consts.AllKeysPolicy))
            debug.LogError($"DATA {dataId} : CANT READ WHOLE DATA");
    }

    public void ReadDiff(IBinaryReadStream stream, IPolicy? policy = null)
    {
        if (!changesReader.Read(data, stream, policy ?? Consts.AllKeysPolicy))
            debug.LogError($"DATA {dataId}: CANT READ DIFF DATA");
    }
}
