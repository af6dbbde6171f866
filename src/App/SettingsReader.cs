using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace PictureBook;

/// <summary>Reads the settings file, overridden by arguments of the form <c>--Key=value</c>.</summary>
public static class SettingsReader
{
    /// <param name="file">May be missing: every setting has a default.</param>
    /// <exception cref="SettingsException">Something is unknown, unreadable or out of range.</exception>
    public static AppSettings Read(string file, string[] arguments)
    {
        var known = KeysOf(typeof(AppSettings), "").ToList();

        // The library would pass over such an argument in silence.
        if (
            Array.Find(arguments, argument => !argument.StartsWith("--") || !argument.Contains('=')) is
            { } odd
        )
            throw Unknown($"\"{odd}\" is not of the form --Key=value", known);

        var configuration = Load(file, arguments);
        foreach (var (key, value) in configuration.AsEnumerable())
        {
            if (value is not null && !known.Contains(key, StringComparer.OrdinalIgnoreCase))
                throw Unknown($"There is no setting \"{key}\"", known);
        }

        var settings = Bind(configuration);
        settings.Validate();
        return settings;
    }

    static IConfiguration Load(string file, string[] arguments)
    {
        try
        {
            var builder = new ConfigurationBuilder();
            using var json = File.Exists(file) ? File.OpenRead(file) : null;
            if (json is not null)
                builder.AddJsonStream(json);
            return builder.AddCommandLine(arguments).Build();
        }
        catch (Exception exception)
            when (exception is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{file} cannot be read: {exception.Message}");
        }
    }

    static AppSettings Bind(IConfiguration configuration)
    {
        // A null in the file means "not set"; bound as it is, it would wipe out the default.
        var given = configuration.AsEnumerable().Where(setting => setting.Value is not null);
        try
        {
            return new ConfigurationBuilder().AddInMemoryCollection(given).Build().Get<AppSettings>()
                ?? new();
        }
        catch (InvalidOperationException exception)
        {
            throw new SettingsException(exception.Message);
        }
    }

    static IEnumerable<string> KeysOf(Type section, string prefix) =>
        section
            .GetProperties()
            .SelectMany(property =>
                property.PropertyType.IsValueType || property.PropertyType == typeof(string)
                    ? [prefix + property.Name]
                    : KeysOf(property.PropertyType, $"{prefix}{property.Name}:")
            );

    static SettingsException Unknown(string problem, List<string> known) =>
        new($"{problem}. The settings are: {string.Join(", ", known)}.");
}
