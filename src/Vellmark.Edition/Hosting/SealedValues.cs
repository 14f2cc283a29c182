using System.Security.Cryptography;
using System.Text;

namespace Vellmark.Edition.Hosting;

/// <summary>
/// Secrets in the settings store, sealed under a random key made once for this installation. Both files lie in the
/// data folder's system folder and only their owner may read them, so a copied settings file gives nothing away.
/// </summary>
public static class SealedValues
{
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private static byte[]? key;

    public static string KeyPath => DataFolder.SystemPathOf("install.key");

    /// <summary>The value under the key, or empty when it is missing or cannot be opened.</summary>
    public static string Get(string name)
    {
        if (Preferences.GetString(name) is not { Length: > 0 } stored)
            return "";
        try
        {
            var sealedBytes = Convert.FromBase64String(stored);
            if (sealedBytes.Length < NonceBytes + TagBytes)
                return "";
            var nonce = sealedBytes.AsSpan(0, NonceBytes);
            var tag = sealedBytes.AsSpan(NonceBytes, TagBytes);
            var cipher = sealedBytes.AsSpan(NonceBytes + TagBytes);
            var plain = new byte[cipher.Length];
            using var aes = new AesGcm(Key, TagBytes);
            aes.Decrypt(nonce, cipher, tag, plain, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Warning($"The stored {name} could not be opened, so it counts as absent.");
            return "";
        }
    }

    public static void Set(string name, string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        var sealedBytes = new byte[NonceBytes + TagBytes + plain.Length];
        var nonce = sealedBytes.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(Key, TagBytes);
        // The name is bound in, so that one sealed value cannot be passed off as another.
        aes.Encrypt(
            nonce,
            plain,
            sealedBytes.AsSpan(NonceBytes + TagBytes),
            sealedBytes.AsSpan(NonceBytes, TagBytes),
            Encoding.UTF8.GetBytes(name)
        );
        Preferences.SetString(name, Convert.ToBase64String(sealedBytes));
    }

    private static byte[] Key => key ??= LoadOrMakeKey();

    private static byte[] LoadOrMakeKey()
    {
        try
        {
            if (File.Exists(KeyPath) && DataFolder.Read(KeyPath, KeyBytes) is { Length: KeyBytes } kept)
                return kept;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The installation key could not be read ({error.GetType().Name}), so a new one is made.");
        }
        var made = RandomNumberGenerator.GetBytes(KeyBytes);
        try
        {
            DataFolder.Write(KeyPath, made, ownerOnly: true);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Error($"Could not keep the installation key: {error.Message}");
        }
        return made;
    }
}
