namespace Drollmark.Game.Services;

public sealed partial class GameOnManager
{
    public const string kPublicKeyKey = "EncryptedPublicKey";
    public const string kOldPrivateKeyKey = "EncryptedPrivateKey";
    public const string kDeviceTokenKey = "DeviceAppTokenKey";
    public const string kWelcomeAcceptedKey = "DuelsWelcomeAccepted";
    public const string kPlayerNameKey = "DuelsPlayerName";

    /// <summary>The device's public key, Base64 of its DER SubjectPublicKeyInfo; empty until a pair has been made.</summary>
    public static string publicKey => Prefs.GetString(kPublicKeyKey);

    /// <summary>The device's private key, Base64 of its DER PrivateKeyInfo, kept in the device file; empty until a pair has been made.</summary>
    public static string privateKey
    {
        get
        {
            CarryOverOldSecrets();
            return DeviceSecrets.PrivateKey;
        }
    }

    /// <summary>The device token under the game key, as stored after registration.</summary>
    public static string encryptedDeviceAppToken
    {
        get
        {
            CarryOverOldSecrets();
            return DeviceSecrets.DeviceToken;
        }

        set => DeviceSecrets.DeviceToken = value;
    }

    public static bool welcomeAccepted
    {
        get => Prefs.GetInt(kWelcomeAcceptedKey) != 0;
        set => Prefs.SetInt(kWelcomeAcceptedKey, value ? 1 : 0);
    }

    /// <summary>Whether the device has both halves of its key pair.</summary>
    private static bool HasKeyPair => publicKey.Length > 0 && privateKey.Length > 0;

    /// <summary>Makes and keeps a new pair, replacing both halves of any earlier one. Slow: <see cref="RegisterDevice"/> runs it off the main thread.</summary>
    public static GameOnEncryption.KeyPair GeneratePublicAndPrivateKey() => GameOnEncryption.KeyPair.Generate(true);

    /// <summary>Behind the version gate: signs in a registered device, or shows the welcome screen.</summary>
    public void RegisterOrActivate()
    {
        if (!IsEventsVersionSupported(out _))
        {
            ShowUpdateRequiredMessage();
            return;
        }

        StartRoutine(Connected(() =>
        {
            if (welcomeAccepted && !HasKeyPair && Prefs.GetString(kPlayerNameKey).Length > 0)
            {
                // The device's key is gone, and with it the registration: make a new pair and register again.
                Log.Warning($"{kTag}The device's private key is missing; registering the device again");
                welcomeAccepted = false;
                RegisterDevice();
            }
            else if (welcomeAccepted)
            {
                AuthenticateDevice();
            }
            else
            {
                welcomeScreen.SetActive(true);
                registerPlayerNameLabel.Begin(Prefs.GetString(kPlayerNameKey));
            }
        }));
    }

    /// <summary>The welcome screen's confirm button.</summary>
    public void WelcomeScreenAccepted()
    {
        if (registerPlayerNameLabel.Text.Length == 0)
            return;
        Prefs.SetString(kPlayerNameKey, registerPlayerNameLabel.Text);
        welcomeScreen.SetActive(false);
        RegisterDevice();
    }

    /// <summary>Makes the device's key pair off the main thread when there is none, and registers it.</summary>
    public void RegisterDevice()
    {
        if (HasKeyPair)
            StartRoutine(Register(then: null));
        else
            StartRoutine(OffTheMainThread(GeneratePublicAndPrivateKey, pair =>
            {
                KeepKeyPair(pair);
                StartRoutine(Register(then: null));
            }));
    }

    public void AuthenticateDevice()
    {
        welcomeScreen.SetActive(false);
        StartRoutine(SignIn(signedIn =>
        {
            if (signedIn)
                ShowEventsAfterSignIn();
        }));
    }

    private static void KeepKeyPair(GameOnEncryption.KeyPair pair)
    {
        DeviceSecrets.PrivateKey = pair.Private;
        DeviceSecrets.DeviceToken = "";
        Prefs.SetString(kPublicKeyKey, pair.Public);
        Prefs.Flush();
    }

    /// <summary>Moves what earlier installations kept in the preferences to the device file.</summary>
    private static void CarryOverOldSecrets()
    {
        if (Prefs.GetString(kOldPrivateKeyKey) is { Length: > 0 } oldKey)
        {
            DeviceSecrets.PrivateKey = oldKey;
            Prefs.Delete(kOldPrivateKeyKey);
        }

        if (Prefs.GetString(kDeviceTokenKey) is { Length: > 0 } oldToken)
        {
            DeviceSecrets.DeviceToken = oldToken;
            Prefs.Delete(kDeviceTokenKey);
        }
    }

    private IEnumerator<Wait> Connected(Action then)
    {
        Busy(+1);
        var connecting = TournamentService.Connect();
        yield return Wait.Until(() => connecting.IsCompleted);
        Busy(-1);
        if (!connecting.IsCompletedSuccessfully || connecting.Result is null)
            ShowError("NETWORK ERROR", "Unable to reach network");
        else
            then();
    }

    private IEnumerator<Wait> Register(Action<bool>? then)
    {
        var service = Service!;
        string payload;
        try
        {
            payload = GameOnEncryption.Crypto.Encrypt(service.GamePublicKey, publicKey, true);
        }
        catch (System.Security.Cryptography.CryptographicException)
        {
            Log.Error($"{kTag}The device's public key cannot be sent; making a new pair");
            Prefs.Delete(kPublicKeyKey);
            ShowError("NETWORK ERROR", "The device could not be registered");
            yield break;
        }

        var registered = false;
        yield return Wait.For(StartRoutine(WebRequest(
            WebRequestTypes.POST, "/players/register", GameOnJson.Write(new RegisterRequest { encryptedPayload = payload }), false,
            (status, text) => registered = Registered(status, text))));
        if (then is not null)
            then(registered);
        else if (registered)
            AuthenticateDevice();
    }

    private bool Registered(long status, string text)
    {
        RegisterResponse reply;
        try
        {
            reply = GameOnJson.Read<RegisterResponse>(text);
        }
        catch (System.Text.Json.JsonException)
        {
            reply = new RegisterResponse();
        }

        if (status <= 399 && reply.encryptedPlayerToken.Length > 0)
        {
            try
            {
                var token = GameOnEncryption.Crypto.Decrypt(privateKey, reply.encryptedPlayerToken, true);
                encryptedDeviceAppToken = GameOnEncryption.Crypto.Encrypt(Service!.GamePublicKey, token, true);
                welcomeAccepted = true;
                Prefs.Flush();
                return true;
            }
            catch (Exception e) when (e is System.Security.Cryptography.CryptographicException or FormatException)
            {
                Log.Warning($"{kTag}POST /players/register: the token in the reply cannot be read");
            }
        }

        welcomeAccepted = false;
        ShowError("NETWORK ERROR", reply.message.Length > 0 ? reply.message : $"status {status}");
        return false;
    }

    /// <summary>Signs in with the stored token; an unknown device registers again, once (<paramref name="quietly"/> is that second try).</summary>
    private IEnumerator<Wait> SignIn(Action<bool> then, bool quietly = false)
    {
        var answer = (Status: 0L, Reply: new AuthPlayerResponse());
        yield return Wait.For(StartRoutine(WebRequest(WebRequestTypes.POST, "/players/auth", AuthBody(), false, (status, text) =>
        {
            try
            {
                answer = (status, GameOnJson.Read<AuthPlayerResponse>(text));
            }
            catch (System.Text.Json.JsonException)
            {
                answer = (status, new AuthPlayerResponse());
            }
        })));

        currentSessionId = answer.Reply.sessionId;
        if (currentSessionId.Length > 0)
        {
            then(true);
            yield break;
        }

        if (answer.Status == 400 || encryptedDeviceAppToken.Length == 0)
        {
            // The service does not know the device: register it again, once, and sign in with the new token.
            welcomeAccepted = false;
            if (answer.Status == 400 && !quietly && Prefs.GetString(kPlayerNameKey).Length > 0 && HasKeyPair)
            {
                Log.Warning($"{kTag}POST /players/auth: 400, the device is unknown; registering it again");
                var registered = false;
                yield return Wait.For(StartRoutine(Register(ok => registered = ok)));
                if (registered)
                    yield return Wait.For(StartRoutine(SignIn(then, quietly: true)));
                else
                    then(false);
                yield break;
            }
        }

        if (answer.Status != 0)
            ShowError("NETWORK ERROR", answer.Reply.message.Length > 0 ? answer.Reply.message : $"status {answer.Status}");
        then(false);
    }

    private IEnumerator<Wait> RenewSession()
    {
        Log.Info($"{kTag}The session has expired; signing in again");
        return SignIn(_ => { });
    }

    private static string AuthBody() => GameOnJson.Write(new AuthPlayerRequest
    {
        encryptedPayload = encryptedDeviceAppToken,
        playerName = Prefs.GetString(kPlayerNameKey),
    });
}
