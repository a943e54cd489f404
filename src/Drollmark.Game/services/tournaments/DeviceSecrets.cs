using System.Text.Json;

namespace Drollmark.Game.Services;

/// <summary>
/// The tournament device's private key and its token, kept apart from the preferences in a file of the data folder that only its owner
/// may read. It is not encrypted at rest. With no data folder they live in memory, as the preferences do.
/// </summary>
public static class DeviceSecrets
{
    public const string FileName = "tournament-device.json";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static readonly AppStatic<Secrets?> Loaded = new(() => null);

    public static string PrivateKey
    {
        get => Current.privateKey;
        set => Change(secrets => secrets.privateKey = value);
    }

    /// <summary>The device token as the service issued it for storage: encrypted under the game key.</summary>
    public static string DeviceToken
    {
        get => Current.deviceToken;
        set => Change(secrets => secrets.deviceToken = value);
    }

    private static string? FilePath => App.Current.Host.DataFolder is { } folder ? Path.Combine(folder, FileName) : null;

    private static Secrets Current => Loaded.Value ??= Read();

    private static void Change(Action<Secrets> change)
    {
        change(Current);
        if (FilePath is not { } path)
            return;
        var temporary = path + ".new";
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var file = new FileStream(temporary, options))
            {
                JsonSerializer.Serialize(file, Current, SecretsJson.Options);
                file.Flush(flushToDisk: true);
            }

            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(temporary, OwnerOnly);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (AtomicFile.IsDiskFailure(e))
        {
            // The path is the player's own, but the message may quote it; the contents never reach the log.
            Log.Error($"[GameOn] The tournament device file could not be written: {e.GetType().Name}");
        }
    }

    private static Secrets Read()
    {
        if (FilePath is not { } path || !File.Exists(path))
            return new Secrets();
        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
                File.SetUnixFileMode(path, OwnerOnly);
            return JsonSerializer.Deserialize<Secrets>(DataFile.ReadAllText(path, 64 << 10), SecretsJson.Options) ?? new Secrets();
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsDiskFailure(e))
        {
            Log.Error($"[GameOn] The tournament device file could not be read, so the device registers again: {e.GetType().Name}");
            return new Secrets();
        }
    }

    private sealed class Secrets
    {
        public string privateKey = "";
        public string deviceToken = "";
    }

    private static class SecretsJson
    {
        public static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    }
}
