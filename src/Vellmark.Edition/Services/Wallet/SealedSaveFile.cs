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

    /// <summary>Bytes. The wallet seals a few hundred.</summary>
    private const long LargestFile = 64 << 10;

    private readonly SparedFile copies = new(path, LargestFile);

    private byte[]? salt;
    private byte[]? key;

    public string Path => path;

    /// <summary>The copy written just after the file, sealed the same way.</summary>
    public string SparePath => copies.SparePath;

    /// <summary>The entries of the file; none when there is no file yet.</summary>
    /// <exception cref="UnreadableSaveException">The file is there but cannot be opened.</exception>
    public Dictionary<string, JsonElement> Load()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(
                Encoding.UTF8.GetString(Open(DataFolder.Read(path, LargestFile)))
            );
        }
        catch (Exception error) when (error is InvalidDataException or JsonException || DataFolder.IsFileError(error))
        {
            throw new UnreadableSaveException(
                path,
                error is InvalidDataException ? error.Message : error.GetType().Name
            );
        }
    }

    /// <summary>The entries of the file and of its spare, value by value, as <see cref="SparedFile"/> reads them.</summary>
    public SparedReading<T> Read<T>()
        where T : new() => copies.Read<T>(Open);

    /// <summary>Keeps a file that does not open under another name, so that the next save does not destroy it.</summary>
    public void SetAside() => copies.SetAside();

    /// <summary>The sealed JSON that the bytes hold.</summary>
    /// <exception cref="InvalidDataException">They are no sealed save, are damaged or are sealed under another password.</exception>
    private byte[] Open(byte[] bytes)
    {
        var headerSize = Magic.Length + SaltSize + NonceSize + TagSize;
        if (bytes.Length < headerSize || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new InvalidDataException("it is not a sealed save");
        var fileSalt = bytes.AsSpan(Magic.Length, SaltSize).ToArray();
        var nonce = bytes.AsSpan(Magic.Length + SaltSize, NonceSize);
        var tag = bytes.AsSpan(Magic.Length + SaltSize + NonceSize, TagSize);
        var sealedText = bytes.AsSpan(headerSize);
        var plain = new byte[sealedText.Length];
        try
        {
            using var aes = new AesGcm(KeyFor(fileSalt), TagSize);
            aes.Decrypt(nonce, sealedText, tag, plain);
        }
        catch (CryptographicException error)
        {
            throw new InvalidDataException(error.GetType().Name);
        }
        return plain;
    }

    /// <summary>Writes all entries into the file and then into its spare, each by temporary file and rename.</summary>
    public void Save(Dictionary<string, JsonElement> entries)
    {
        var plain = Encoding.UTF8.GetBytes(Json.Write(entries));
        var fileSalt = salt ?? RandomNumberGenerator.GetBytes(SaltSize);
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var tag = new byte[TagSize];
        var sealedText = new byte[plain.Length];
        using (var aes = new AesGcm(KeyFor(fileSalt), TagSize))
            aes.Encrypt(nonce, plain, sealedText, tag);
        copies.Write([.. Magic, .. fileSalt, .. nonce, .. tag, .. sealedText], ownerOnly: true);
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
