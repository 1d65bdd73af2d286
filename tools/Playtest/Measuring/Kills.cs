/*
 * Starts a child process that saves rising numbers without end, ends it at a random moment, and
 * starts a game on the folder it leaves behind. The child runs SaveForever and reports through its
 * standard output, first the folder and then the number of each finished save; Survives reads
 * these lines in the same order.
 */
using System.Globalization;
using Tarnhollow.Harness;
using Tarnhollow.Ride.PlayerData;
using Tarnhollow.Ride.Saving;

namespace Tarnhollow.Playtest.Measuring;

/// <summary>Kills a process of the game that does nothing but save, and checks what the next start loads.</summary>
internal static class Kills
{
    public const string VictimVerb = "save-forever";

    private const int LongestLifeMilliseconds = 60;

    public static bool Run(int kills)
    {
        var failures = Enumerable.Range(0, kills).Count(_ => !Survives());
        Console.WriteLine($"{kills} kills, {failures} saves lost or torn");
        return failures == 0;
    }

    /// <summary>Names its data folder, and then each save once it is done. Every save writes its number to both stores.</summary>
    public static bool SaveForever()
    {
        var game = PlayerGame.Start();
        Console.WriteLine(game.DataFolder);
        for (var save = 1; ; save++)
        {
            PlayerDataPref.totalCash = PlayerStats.lifetimeCash = save;
            SaveManager.SavePlayerStats();
            SaveManager.SaveAllGameData();
            Console.WriteLine(save);
        }
    }

    private static bool Survives()
    {
        using var victim = Children.Start(typeof(Kills), [VictimVerb]);
        // Reading the second line waits for the first save to finish, so the folder holds one
        // whole save before the kill.
        var (folder, firstSave) = (victim.StandardOutput.ReadLine()!, victim.StandardOutput.ReadLine()!);
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.End();
        var lastSave = int.Parse(victim.Lines().LastOrDefault(firstSave), CultureInfo.InvariantCulture);

        using var game = PlayerGame.Start(new GameSetup
        {
            RunStartUpSteps = false,
            Prepare = (_, next) =>
            {
                // Directory.Move needs a target that does not exist, and this Delete throws unless
                // the folder is empty.
                Directory.Delete(next.DataFolder);
                Directory.Move(folder, next.DataFolder);
            },
        });
        var (plain, scrambled) = (PlayerDataPref.totalCash, PlayerStats.lifetimeCash);
        // The victim can die between finishing a save and printing its number, so one more is
        // allowed. After a printed 41, loading 41 or 42 passes, 40 is a lost save, and 42 beside
        // 41 is a torn one.
        var isWhole = plain == scrambled && plain - lastSave is 0 or 1 && !game.HasLogged("damaged");
        if (!isWhole)
            Console.WriteLine($"Killed after save {lastSave}, the next start loaded {plain} and {scrambled}.");
        return isWhole;
    }
}
