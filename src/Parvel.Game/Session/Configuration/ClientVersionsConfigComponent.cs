/*
 * Carries the settings for finding this client version's server, copied from the blueprint's
 * authored fields into the component. ClientVersionsReaderSystem takes the try count once, when it
 * starts, and reads the others as it updates. A new setting has to go into Clone and FillComponent
 * too, or it silently keeps its default there.
 */
namespace Components
{
    /// <summary>The client's version, and where the document that lists each version's server is.</summary>
    public sealed class ClientVersionsConfigComponent : BaseComponent, IClientSide
    {
        /// <summary>
        /// Used only when the launch options give no config address.
        /// </summary>
        public string ConfigAddress = "";
        public int ClientVersion;

        /// <summary>Takes the server from <see cref="ServerConnectionsComponent"/> instead of the document.</summary>
        public bool IgnoreRemoteConfig;
        /// <summary>
        /// Counted down before each try: 3 allows three requests, while 0 becomes -1 at once and
        /// shows the restart notice.
        /// </summary>
        public int ConfigReadTryCount;

        public override void Clone(IComponent from)
        {
            var source = (ClientVersionsConfigComponent)from;
            ConfigAddress = source.ConfigAddress;
            ClientVersion = source.ClientVersion;
            IgnoreRemoteConfig = source.IgnoreRemoteConfig;
            ConfigReadTryCount = source.ConfigReadTryCount;
        }
    }
}

namespace QOVAFramework.Engine
{
    public partial class ClientVersionsConfigComponentBluePrint
    {
        public string configAddress = "";
        public int clientVersion;
        public bool ignoreRemoteConfig;
        public int configReadTryCount;

        public override void FillComponent(EntityRef? dealer)
        {
            component.ConfigAddress = configAddress;
            component.ClientVersion = clientVersion;
            component.IgnoreRemoteConfig = ignoreRemoteConfig;
            component.ConfigReadTryCount = configReadTryCount;
        }
    }
}
