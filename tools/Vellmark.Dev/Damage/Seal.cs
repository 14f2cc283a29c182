using System.Security.Cryptography;
using System.Text;

namespace Vellmark.Dev.Damage;

/// <summary>
/// Opens the wallet's sealed file of the sound folder, and seals a damaged text again under its salt and the default
/// password, as the game would have sealed it.
/// </summary>
public sealed class Seal(byte[] sound)
{
    // The layout of the game's sealed saves: magic, salt, nonce, tag, then the sealed text.
    private const int Head = 4 + 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] key = Rfc2898DeriveBytes.Pbkdf2(
        "quartobelim",
        sound.AsSpan(4, 16),
        60_000,
        HashAlgorithmName.SHA256,
        32
    );

    public string Open()
    {
        var sealedText = sound.AsSpan(Head + NonceSize + TagSize);
        var plain = new byte[sealedText.Length];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(sound.AsSpan(Head, NonceSize), sealedText, sound.AsSpan(Head + NonceSize, TagSize), plain);
        return Encoding.UTF8.GetString(plain);
    }

    public byte[] Close(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var (nonce, tag, sealedText) = (
            RandomNumberGenerator.GetBytes(NonceSize),
            new byte[TagSize],
            new byte[plain.Length]
        );
        using (var aes = new AesGcm(key, TagSize))
            aes.Encrypt(nonce, plain, sealedText, tag);
        return [.. sound.AsSpan(0, Head), .. nonce, .. tag, .. sealedText];
    }
}
