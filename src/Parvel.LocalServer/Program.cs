using Parvel.LocalServer;

// Texts that the server sends to players write their numbers the game's way, whatever the machine's culture.
Engine.Localization.UseForProcess();

return ServerCommand.Run(args);
