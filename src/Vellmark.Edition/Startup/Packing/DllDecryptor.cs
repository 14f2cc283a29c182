using System.Security.Cryptography;
using System.Text;

namespace Vellmark.Edition.Startup;

/// <summary>Turns an encrypted assembly back into its bytes. Nothing loads or runs them.</summary>
public static class DllDecryptor
{
    private static string key => EditionSettings.Get("assembly_key");
    private static string iv => EditionSettings.Get("assembly_iv");

    public static byte[] DecryptDllToBytes(byte[] encryptedBytes)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes.DecryptCbc(encryptedBytes, Encoding.UTF8.GetBytes(iv));
    }
}
