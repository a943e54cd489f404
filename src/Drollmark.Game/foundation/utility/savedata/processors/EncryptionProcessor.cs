using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Tallowby.SaveData;

/// <summary>AES-256 in CBC mode. Its pass phrases ship with the game: it deters tampering, and keeps no secret.</summary>
public sealed class EncryptionProcessor : DataProcessorBase
{
    /// <summary>Its SHA-256 digest is the key.</summary>
    [AllowNull]
    public string PrimaryKey { get; set => field = value ?? ""; } = EnvironmentSettings.GetVariable("saveDataPrimaryKey", "");

    /// <summary>Its MD5 digest is the initialisation vector, which is not stored in the file.</summary>
    [AllowNull]
    public string SecondaryKey { get; set => field = value ?? ""; } = EnvironmentSettings.GetVariable("saveDataSecondaryKey", "");

    public PaddingMode PaddingMode { get; set; } = PaddingMode.PKCS7;

    public override Stream LoadData(Stream input)
    {
        using var cipher = CreateCipher();
        return new CryptoStream(input, cipher.CreateDecryptor(), CryptoStreamMode.Read);
    }

    public override Stream SaveData(Stream output)
    {
        using var cipher = CreateCipher();
        return new CryptoStream(output, cipher.CreateEncryptor(), CryptoStreamMode.Write);
    }

    /// <summary>Closing writes the last block, if it is still to be written.</summary>
    public override void CloseStream(Stream stream) =>
        base.CloseStream(stream as CryptoStream
            ?? throw new ArgumentException("EncryptionProcessor can't close a non CryptoStream object"));

    private Aes CreateCipher()
    {
        var cipher = Aes.Create();
        (cipher.Mode, cipher.Padding) = (CipherMode.CBC, PaddingMode);
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(PrimaryKey));
        cipher.IV = MD5.HashData(Encoding.UTF8.GetBytes(SecondaryKey));
        return cipher;
    }
}
