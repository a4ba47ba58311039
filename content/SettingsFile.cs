using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Kavelor.Content;

/// <summary>
/// The settings records as the packaged settings.json gives them, with whatever a file of that name in the data folder overrides.
/// </summary>
public sealed record SettingsFile(
    ApplicationSettings Application, RemoteConfigSettings RemoteConfig, AnalyticsSettings Analytics, AdSettings Ads, KvrCommonConfigSettings Common)
{
    public const string FILE_NAME = "settings.json";

    /// <summary>The packaged file, which names every setting, is a few kilobytes; an override names fewer.</summary>
    private const int LARGEST_BYTES = 1 << 20;

    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    // Strict, so that a misspelt name is reported instead of silently doing nothing.
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>An override that cannot be read is reported and ignored as a whole; its file is left as it is.</summary>
    public static SettingsFile Load(Runtime runtime)
    {
        var packaged = runtime.Resources.LoadText(Path.GetFileNameWithoutExtension(FILE_NAME))!;
        var defaults = Read(Parse(packaged));
        var path = Path.Combine(runtime.DataFolder, FILE_NAME);
        try
        {
            if (PlainFile.ReadAllText(path, LARGEST_BYTES) is { } overrides)
            {
                var settings = Read(Overlay(Parse(packaged), Parse(overrides)));
                CheckDefaults(settings.RemoteConfig.DefaultData, defaults.RemoteConfig.DefaultData);
                return settings with { RemoteConfig = settings.RemoteConfig with { Origin = path } };
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            runtime.Log.LogWarning("{Path} is ignored: {Reason}", path, error.Message);
        }
        return defaults;
    }

    public void InstallIn(Scene scene)
    {
        scene.Install(new BootstrapInstallerSettings { Application = Application, RemoteConfig = RemoteConfig });
        scene.Install(new AnalyticsInstallerSettings(Analytics));
        scene.Install(new AdMediationInstallerSettings(Ads));
        scene.Install(Common);
    }

    private static JsonObject Parse(string json) =>
        JsonNode.Parse(json, documentOptions: Syntax) as JsonObject ?? throw new JsonException("The file must hold one JSON object.");

    private static SettingsFile Read(JsonObject json)
    {
        var settings = json.Deserialize<SettingsFile>(Format)!;
        // The reader refuses null for a member, but lets it into a list.
        if (settings.RemoteConfig.DefaultData.Contains(null!) || settings.Common.SupporterLimits.StateLimits.Contains(null!))
            throw new JsonException("A list holds null.");
        return settings;
    }

    /// <summary>
    /// What would stop every start is refused here, like a misspelt environment, so that the warning names this file: a key with
    /// two defaults, and a catalogue whose default is neither a packaged file nor the text of a JSON object.
    /// </summary>
    private static void CheckDefaults(List<DefaultData> given, List<DefaultData> packaged)
    {
        if (given.GroupBy(entry => entry.Key).FirstOrDefault(key => key.Count() > 1) is { } twice)
            throw new JsonException($"remoteConfig.defaultData gives \"{twice.Key}\" twice.");
        var catalogues = packaged.Where(entry => entry.Type == DataType.File).Select(entry => entry.Key).ToHashSet();
        foreach (var entry in given.Where(entry => catalogues.Contains(entry.Key) && entry.Type != DataType.File))
        {
            if (entry.Type != DataType.String || !IsObject(entry.StrValue))
                throw new JsonException($"remoteConfig.defaultData gives the catalogue \"{entry.Key}\" no JSON object of entries.");
        }

        static bool IsObject(string text)
        {
            try
            {
                return JsonNode.Parse(text, documentOptions: Syntax) is JsonObject;
            }
            catch (JsonException)
            {
                return false;
            }
        }
    }

    /// <summary>Objects are merged member by member; anything else, a list too, is replaced.</summary>
    private static JsonObject Overlay(JsonObject defaults, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            if (defaults[name] is JsonObject inner && value is JsonObject innerOverrides)
                Overlay(inner, innerOverrides);
            else
                defaults[name] = value?.DeepClone();
        }
        return defaults;
    }
}
