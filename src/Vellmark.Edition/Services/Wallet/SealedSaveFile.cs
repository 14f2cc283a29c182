using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vellmark.Edition.Services;

/// <summary>
/// A small file of named entries, sealed with AES under a password. A file sealed with one password opens only with
/// the same one; one that does not open, or that was changed, is reported as <see cref="UnreadableSaveException"/>.
/// </summary>
public sealed class SealedSaveFile(string path, string password)
{
    // Layout: magic, salt, nonce, tag, then the sealed JSON object of entries.
    private static readonly byte[] Magic = "VMS1"u8.ToArray();
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int Rounds = 60_000;

    private byte[]? salt;
    private byte[]? key;

    public string Path => path;

    /// <summary>The entries of the file; none when there is no file yet.</summary>
    /// <exception cref="UnreadableSaveException">The file is there but cannot be opened.</exception>
    public Dictionary<string, JsonElement> Load()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            var bytes = File.ReadAllBytes(path);
            var headerSize = Magic.Length + SaltSize + NonceSize + TagSize;
            if (bytes.Length < headerSize || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
                throw new UnreadableSaveException(path, "it is not a sealed save");
            var fileSalt = bytes.AsSpan(Magic.Length, SaltSize).ToArray();
            var nonce = bytes.AsSpan(Magic.Length + SaltSize, NonceSize);
            var tag = bytes.AsSpan(Magic.Length + SaltSize + NonceSize, TagSize);
            var sealedText = bytes.AsSpan(headerSize);
            var plain = new byte[sealedText.Length];
            using (var aes = new AesGcm(KeyFor(fileSalt), TagSize))
                aes.Decrypt(nonce, sealedText, tag, plain);
            return Json.Read<Dictionary<string, JsonElement>>(Encoding.UTF8.GetString(plain));
        }
        catch (Exception error) when (error is CryptographicException or JsonException || DataFolder.IsFileError(error))
        {
            throw new UnreadableSaveException(path, error.GetType().Name);
        }
    }

    /// <summary>Writes all entries, by temporary file and rename.</summary>
    public void Save(Dictionary<string, JsonElement> entries)
    {
        var plain = Encoding.UTF8.GetBytes(Json.Write(entries));
        var fileSalt = salt ?? RandomNumberGenerator.GetBytes(SaltSize);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var tag = new byte[TagSize];
        var sealedText = new byte[plain.Length];
        using (var aes = new AesGcm(KeyFor(fileSalt), TagSize))
            aes.Encrypt(nonce, plain, sealedText, tag);
        DataFolder.Write(path, [.. Magic, .. fileSalt, .. nonce, .. tag, .. sealedText], ownerOnly: true);
    }

    /// <summary>The key is worked out once per salt: it is slow on purpose.</summary>
    private byte[] KeyFor(byte[] fileSalt)
    {
        if (key == null || salt == null || !salt.AsSpan().SequenceEqual(fileSalt))
        {
            key = Rfc2898DeriveBytes.Pbkdf2(password, fileSalt, Rounds, HashAlgorithmName.SHA256, 32);
            salt = fileSalt;
        }
        return key;
    }
}

/// <summary>A sealed save that is damaged, or sealed under another password. The message holds no content.</summary>
public sealed class UnreadableSaveException(string path, string reason)
    : Exception($"Could not open {System.IO.Path.GetFileName(path)}: {reason}");
