/*
 * Covers the scrambling of stored text and the rules by which SaveHelper accepts an entry. An
 * entry is kept under two scrambled names, one for each built-in key, and is read only if both
 * copies agree and the text parses as the type asked for; otherwise the caller's default comes
 * back. The scrambler is tested alone with a readable key and alphabet, and the storage rules on
 * an empty game.
 */
using System.Globalization;
using Tarnhollow.Engine.Storage;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Tests.Ride.Saving;

public class ScrambledStoreTests
{
    [Fact]
    public void Scrambling_writes_two_symbols_a_character_by_the_running_position()
    {
        // The alphabet is the 65 characters from '0' to 'p', so a symbol's index is its code minus
        // that of '0': index 8 is '8' and index 37 is 'U'.
        var scrambler =
            new XOREncryptionDecryption("abcdefghi", string.Concat(Enumerable.Range('0', 65).Select(code => (char)code)));

        // 'A' ^ 'a' + 9 = 0x29 and 'b' ^ 'b' + 9 = 0x09: the symbols at 0 + 4·2, 1 + 4·9, 2 + 4·0 and 3 + 4·9.
        Assert.Equal("8U2W", scrambler.Scramble("Ab"));
        // '~' is not in the alphabet and 'p' is its last symbol. Such input must not throw, and
        // five symbols give two characters because the odd one is dropped.
        Assert.Equal(2, scrambler.Unscramble("~~pp~").Length);
    }

    [Fact]
    public void Every_ascii_text_survives_both_built_in_keys()
    {
        // 128 and 9 share no factor, so over the 1152 characters each code meets each position
        // modulo 9 exactly once.
        var text = string.Concat(Enumerable.Range(0, 128 * 9).Select(i => (char)(i % 128)));

        Assert.Equal(text, StringEncryptor.DecryptStr(StringEncryptor.EncryptStr(text)));
        Assert.Equal(text, StringEncryptor.DecryptStrControl(StringEncryptor.EncryptStrControl(text)));
        Assert.NotEqual(StringEncryptor.EncryptStr(text), StringEncryptor.EncryptStrControl(text));
    }

    [Fact]
    public void An_entry_counts_only_while_both_copies_agree_and_parse()
    {
        using var game = TestGame.Empty();
        SaveHelper.SaveInt("edited", 5);
        SaveHelper.SaveInt("halved", 5);
        SaveHelper.SaveString("text", "12a");
        SaveHelper.SaveString("flag", "true");
        SaveHelper.SaveColor("paint", new Color(0.25f, 0.5f, 0.75f, 0.1f));

        Preferences.SetString(StringEncryptor.EncryptStr("edited"), StringEncryptor.EncryptStr("999"));
        Preferences.DeleteKey(StringEncryptor.EncryptStrControl("halved"));

        // "edited" has copies that differ, "halved" has lost one, and "text" has two equal copies
        // that are no integer.
        Assert.All(["edited", "halved", "text"], name => Assert.Equal(-1, SaveHelper.LoadInt(name, -1)));
        Assert.True(SaveHelper.LoadBool("flag", false));
        // The alpha of 0.1 is not kept: the colour comes back as one built from three parts.
        Assert.Equal(new Color(0.25f, 0.5f, 0.75f), SaveHelper.LoadColor("paint", Color.Black));
    }

    [Fact]
    public void Floats_survive_a_change_of_locale()
    {
        using var game = TestGame.Empty();
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German writes 12.5 with a comma, so formatting or parsing by the current culture
            // would show up here.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            SaveHelper.SaveFloat("km", 12.5f);

            Assert.Equal("12.5", SaveHelper.LoadString("km", ""));
            Assert.Equal(12.5f, SaveHelper.LoadFloat("km", 0));
        }
        finally
        {
            // The culture belongs to the thread, and later tests on it would inherit the German
            // one.
            CultureInfo.CurrentCulture = culture;
        }
    }
}
