/*
 * Builds two scramblers from assembly metadata, one per key setting with a shared alphabet, and
 * sends each call to one of them.
 */
using System.Reflection;

namespace Tarnhollow.Ride.Saving;

/// <summary>The two scramblers of the save store. Their keys and alphabet are settings of the project file.</summary>
public static class StringEncryptor
{
    private static readonly XOREncryptionDecryption Primary = new(Setting("SavePrimaryKey"), Setting("SaveAlphabet"));
    private static readonly XOREncryptionDecryption Control = new(Setting("SaveControlKey"), Setting("SaveAlphabet"));

    public static string EncryptStr(string text) => Primary.Scramble(text);

    public static string EncryptStrControl(string text) => Control.Scramble(text);

    public static string DecryptStr(string text) => Primary.Unscramble(text);

    public static string DecryptStrControl(string text) => Control.Unscramble(text);

    /// <summary>
    /// Needs exactly one metadata entry of that name: Single throws otherwise, and since the static
    /// fields call this, the class then fails to initialise.
    /// </summary>
    private static string Setting(string name) =>
        typeof(StringEncryptor).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == name).Value!;
}
