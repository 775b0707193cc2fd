using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mirzo.Game.Platform;

/// <summary>Outside addresses and ids, from content/Configuration.json. An empty one means that there is no such thing.</summary>
public sealed record Configuration
{
    private static readonly Lazy<Configuration> FromFile = new(() => Parse(Resources.Text(nameof(Configuration)) ?? "{}"));

    public static Configuration Shipped => FromFile.Value;

    public static Configuration Current => Edition.Current.Configuration ?? Shipped;

    public string StoreAddress { get; init; } = "";
    public string OwnPackage { get; init; } = "";
    public string VersionAddress { get; init; } = "";
    public int BuildNumber { get; init; }
    public IReadOnlyList<string> PartnerPackages { get; init; } = [];

    /// <summary>Package ids by the name of the button that leads to each.</summary>
    public IReadOnlyDictionary<string, string> PromotedPackages { get; init; } = new Dictionary<string, string>();

    /// <summary>The maker's web addresses, by the name of the button that opens each.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();

    public IReadOnlyList<string> LeaderboardIds { get; init; } = [];
    public IReadOnlyList<string> AchievementIds { get; init; } = [];

    /// <summary>The package id of partner app 0 or 1.</summary>
    public string Partner(int index) => PartnerPackages.ElementAtOrDefault(index) ?? "";

    public string Promoted(string buttonName) => PromotedPackages.GetValueOrDefault(buttonName, "");

    public string Link(string buttonName) => Links.GetValueOrDefault(buttonName, "");

    /// <summary>Whether a button that opens an address has one; a button without is not shown.</summary>
    public bool HasLink(string buttonName) => Link(buttonName) != "";

    public string StorePage(string package) => StoreAddress + package;

    /// <summary>A text that cannot be read is logged, and configures nothing.</summary>
    public static Configuration Parse(string json)
    {
        try
        {
            return Whole(JsonSerializer.Deserialize(json, ConfigurationJson.Default.Configuration));
        }
        catch (JsonException error)
        {
            Log.Error($"The configuration cannot be read: {error.Message}");
            return new();
        }
    }

    /// <summary>
    /// The reader made at build time sets what a file leaves out to null, where it is to be empty; and an address given as
    /// null is no address, so that its button is not shown.
    /// </summary>
    private static Configuration Whole(Configuration? read) => read is null ? new() : read with
    {
        StoreAddress = read.StoreAddress ?? "",
        OwnPackage = read.OwnPackage ?? "",
        VersionAddress = read.VersionAddress ?? "",
        PartnerPackages = read.PartnerPackages ?? [],
        PromotedPackages = Given(read.PromotedPackages),
        Links = Given(read.Links),
        LeaderboardIds = read.LeaderboardIds ?? [],
        AchievementIds = read.AchievementIds ?? [],
    };

    private static Dictionary<string, string> Given(IReadOnlyDictionary<string, string>? read) =>
        (read ?? new Dictionary<string, string>()).Where(pair => pair.Value is not null).ToDictionary();
}

/// <summary>
/// The reader made when the game is built: one that looks the properties up as it runs takes tens of milliseconds, in
/// the start, to set itself up.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, ReadCommentHandling = JsonCommentHandling.Skip, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Configuration))]
internal sealed partial class ConfigurationJson : JsonSerializerContext;
