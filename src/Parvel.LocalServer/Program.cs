using Parvel.LocalServer;

return ServerCommand.Run(args);
