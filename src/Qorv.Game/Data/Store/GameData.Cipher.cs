using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Qorv.Game.Data;

// A saved file is a record's JSON as one AES-256 ciphertext, in ECB mode with PKCS#7 padding. That is the file format.
public sealed partial class GameData
{
    private const int KeyLength = 32;

    /// <summary>With no checksum in the file, bytes that are not UTF-8 are the surest sign of a damaged block.</summary>
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string _key = GameSettings.CipherKey;

    public byte[] Encrypt(byte[] toEncrypt)
    {
        using var cipher = CreateCipher();
        return cipher.EncryptEcb(toEncrypt, PaddingMode.PKCS7);
    }

    /// <summary>The plain bytes; none, and an error in the log, when the input is no ciphertext of this key.</summary>
    public byte[]? Decrypt(byte[]? toDecrypt)
    {
        try
        {
            using var cipher = CreateCipher();
            return toDecrypt is [_, ..]
                ? cipher.DecryptEcb(toDecrypt, PaddingMode.PKCS7)
                : throw new CryptographicException("The file is empty.");
        }
        catch (CryptographicException exception)
        {
            MyLog.LogError("存档坏了！！！！" + exception.Message);
            return null;
        }
    }

    private Aes CreateCipher()
    {
        if (_key.Length != KeyLength || !Ascii.IsValid(_key))
            throw new CryptographicException($"The setting {nameof(GameSettings.CipherKey)} must be {KeyLength} ASCII characters.");

        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(_key);
        return cipher;
    }

    private byte[] Seal(object record) => Encrypt(StrictText.GetBytes(ObjectJson.Write(record)));

    /// <summary>
    /// Reads an encrypted record as far as that is possible, and logs what stood in the way. A record that lacks the number
    /// <paramref name="alwaysThere"/> counts as one that does not parse.
    /// </summary>
    private (T? Value, byte[] Bytes, bool Decrypted) Open<T>(string file, string errorPrefix, string? alwaysThere = null)
        where T : class, new()
    {
        byte[]? plain = null;
        try
        {
            var bytes = Storage.Read(file);
            plain = Decrypt(bytes);
            if (plain is null)
                return (null, bytes, false);

            var record = DataNode.Parse(StrictText.GetString(plain));
            return alwaysThere is null || record[alwaysThere].TryInt(out _)
                ? (ObjectJson.Read<T>(record), bytes, true)
                : throw new JsonException($"The file has no \"{alwaysThere}\", so it is no whole record.");
        }
        catch (Exception exception) when (exception is IOException or JsonException or DecoderFallbackException)
        {
            MyLog.LogAlways(errorPrefix + exception.Message);
            return (null, [], plain is not null);
        }
    }
}
