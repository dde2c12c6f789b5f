namespace Parvel.LocalServer;

/// <summary>
/// A part of the server, found by discovery and made once at start-up. Its constructor may ask for other features, the
/// <see cref="System.CommandLine.ParseResult"/> and the <see cref="TimeProvider"/>.
/// </summary>
public interface IFeature;
