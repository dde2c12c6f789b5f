using System.Globalization;

namespace Engine;

/// <summary>The device's battery.</summary>
[Shared]
public interface IBattery
{
    /// <summary>The battery's temperature in tenths of a degree Celsius, as the device last measured it.</summary>
    int TemperatureTenths { get; }
}

/// <summary>A battery whose temperature is whatever it was told; for tests.</summary>
public sealed class FixedBattery(int temperatureTenths) : IBattery
{
    public int TemperatureTenths { get; set; } = temperatureTenths;
}

/// <summary>A battery that the system lists as a power supply with a temperature, as a laptop may have.</summary>
public sealed class SystemBattery : IBattery
{
    private const string PowerSupplies = "/sys/class/power_supply";

    private readonly string temperatureFile;

    private SystemBattery(string temperatureFile) => this.temperatureFile = temperatureFile;

    /// <summary>The first such battery, or null on a machine that has none or does not say.</summary>
    public static SystemBattery? Find()
    {
        if (!Directory.Exists(PowerSupplies))
            return null;
        foreach (var supply in Directory.EnumerateDirectories(PowerSupplies).Order(StringComparer.Ordinal))
        {
            var temperature = Path.Combine(supply, "temp");
            if (ReadLine(Path.Combine(supply, "type")) == "Battery" && ReadLine(temperature) is not null)
                return new SystemBattery(temperature);
        }
        return null;
    }

    /// <remarks>The system gives the temperature in tenths of a degree already; 0 when it stops saying.</remarks>
    public int TemperatureTenths =>
        int.TryParse(ReadLine(temperatureFile), NumberStyles.Integer, CultureInfo.InvariantCulture, out var tenths)
            ? tenths
            : 0;

    private static string? ReadLine(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Trim() : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }
}
