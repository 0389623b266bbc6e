/*
 * Turns a request string from the game into a JSON reply with Status, Message and Data. The public
 * Answer cuts the request into a path and an optional JSON argument. The private one picks a case
 * by path, which may read or change one of the two stored tables, ask for the language or start a
 * video. The three kinds of failure caught here become a reply with Status 0 and the reason.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zentoro.Host;

/// <summary>Answers requests of the form "zentoro://" + path + "?" + JSON.</summary>
internal sealed class OpenProtocolServer(PhoneHost host)
{
    private const string Scheme = "zentoro://";

    /// <summary>
    /// Both tables take the folder at construction, so PhoneHost must set Files before it makes
    /// this server.
    /// </summary>
    private readonly TextTable keychain = new(host.Files, "keychain.json");
    private readonly TextTable preferences = new(host.Files, "shared_preferences.json");

    public string Answer(string request)
    {
        if (!request.StartsWith(Scheme, StringComparison.Ordinal))
            return Refused("This is not a request.");

        try
        {
            // The limit of 2 keeps a question mark inside the JSON: base/getKeyChain?{"key":"a?"}
            // still gives two parts.
            string[] parts = request[Scheme.Length..].Split('?', 2);
            return Answer(parts[0], parts is [_, var json] ? JsonNode.Parse(json) : null);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or IOException)
        {
            // A set can end here although its value is kept: the folder throws while its last try
            // at the file stands as failed, yet queues the new bytes.
            return Refused(failure.Message);
        }
    }

    private string Answer(string path, JsonNode? argument)
    {
        string Key() => (string?)argument?["key"] ?? throw new JsonException($"{path} needs a key.");
        // Null when absent, which makes a set remove the key.
        string? Value() => (string?)argument?["value"];

        // For showInspireVideo, Status 1 means that the clip has started. How it ended reaches the
        // game later, as messages to the receiver.
        return path switch
        {
            "base/exit" or "base/exitGameForGroveo" => Done(Application.Quit),
            "base/getLanguage" => Granted(host.Language),
            "base/getKeyChain" => Granted(keychain[Key()]),
            "base/setKeyChain" => Done(() => keychain[Key()] = Value()),
            "base/deleteKeyChain" => Done(() => keychain[Key()] = null),
            "base/getSharedPreferences" => Granted(preferences[Key()]),
            "base/setSharedPreferences" => Done(() => preferences[Key()] = Value()),
            "util/getSDAvailableSizeByte" => Granted(new DriveInfo(Application.PersistentDataPath).AvailableFreeSpace),

            "business/isInspireOpen" => Granted(host.Videos.AreOffered),
            "business/isPlayInspireVideo" => Granted(host.Videos.IsLoaded),
            "business/showInspireVideo" => host.Videos.TryPlay() ? Granted() : Refused("No video can play now."),

            "business/allowInspireVideo" or "business/rejectedInspireVideo" or "business/addWelcomeUI"
                or "business/removeWelcomeUI" or "analysis/caughte3dError" => Granted(),
            _ => Refused($"Nothing answers {path} here."),
        };
    }

    private static string Done(Action action)
    {
        action();
        return Granted();
    }

    // The data travel as JSON inside a text, so a text ends up quoted twice.
    private static string Granted(JsonNode? data = null) => Reply(status: 1, message: "", data?.ToJsonString() ?? "");

    private static string Refused(string reason) => Reply(status: 0, reason, data: "");

    private static string Reply(int status, string message, string data) =>
        new JsonObject { ["Status"] = status, ["Message"] = message, ["Data"] = data }.ToJsonString();
}
