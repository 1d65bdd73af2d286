/*
 * Writes preferences, restarts the game and checks what comes back. Restart with kill drops
 * whatever has not been saved, while a plain restart quits in order and flushes first. The later
 * tests spoil the file or block its writing, and use SaveCash to put successive values on disk.
 */
using Tarnhollow.Engine.Storage;

namespace Tarnhollow.Tests.Engine.Storage;

public class PreferencesTests
{
    [Fact]
    public void Values_are_flushed_on_pause_and_on_quit_and_keep_their_kind()
    {
        using var game = TestGame.Empty();
        Preferences.SetFloat("real", 0.1f);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        GameLoop.SetPaused(true);
        // Set after the pause has flushed and followed by a kill, so it never reaches the disk.
        Preferences.SetInt("lost", 1);
        game.Restart(kill: true);
        Preferences.SetString("text", "Grüße \"x\"\n");
        game.Restart();

        Assert.Equal((0.1f, float.PositiveInfinity), (Preferences.GetFloat("real"), Preferences.GetFloat("endless")));
        Assert.Equal("Grüße \"x\"\n", Preferences.GetString("text"));
        // A float asked for as an int gives the default, as a missing key does.
        Assert.Equal((7, 7), (Preferences.GetInt("real", 7), Preferences.GetInt("lost", 7)));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, bytes that are no JSON, valid JSON of the wrong
    /// shape, and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"cash\": 2")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1]")]
    [InlineData("{\"ints\": {\"cash\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_loaded(string damaged)
    {
        using var game = TestGame.Empty();
        SaveCash(1);
        // The second save leaves the first as the fallback copy, which is why 1 is loaded below.
        SaveCash(2);
        File.WriteAllText(FilePath(game), damaged);

        game.Restart(kill: true);

        Assert.Equal(1, Preferences.GetInt("cash"));
        Assert.Single(game.Logged, entry => entry.Text.Contains("set aside"));
        SaveCash(3);
        Assert.Equal(damaged, File.ReadAllText(FilePath(game) + ".damaged1"));
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_file_whole_and_is_made_good_by_the_next()
    {
        using var game = TestGame.Empty();
        SaveCash(1);
        var before = File.ReadAllText(FilePath(game));
        // A folder in the place of the temporary file makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(FilePath(game) + ".tmp");

        SaveCash(2);
        Assert.True(game.HasLogged("could not be saved"));
        Assert.Equal(before, File.ReadAllText(FilePath(game)));

        obstacle.Delete();
        // The value 2 is still in memory, and the flush on quitting writes it.
        game.Restart();
        Assert.Equal(2, Preferences.GetInt("cash"));
    }

    private static string FilePath(TestGame game) => Path.Combine(game.DataFolder, PreferenceFile.FileName);

    private static void SaveCash(int cash)
    {
        Preferences.SetInt("cash", cash);
        Preferences.Save();
    }
}
