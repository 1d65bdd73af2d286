/*
 * Checks how PreferenceHelper turns values into stored text and back, including under a foreign
 * number format, with malformed entries and across a restart. Each test works on the preferences
 * of its own empty TestGame, written with the setters and read back both as values and as raw
 * strings.
 */
using System.Globalization;
using Tarnhollow.Common.Storage;
using static Tarnhollow.Common.Storage.PreferenceHelper;

namespace Tarnhollow.Tests.Common.Storage;

public sealed class PreferenceHelperTests
{
    [Fact]
    public void VectorsRotationsAndColoursReadBackWhereTheDecimalMarkIsAComma()
    {
        using var game = TestGame.Empty();
        var outer = CultureInfo.CurrentCulture;
        // With a comma as decimal mark, 1.5 and 2 written in the current culture would become
        // "1,5,2", which reads as three numbers. The culture belongs to the thread, so it is put
        // back even when an assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            var (turn, color) = (Rotations.Euler(10, 20, 30), new Color(0.1f, 0.2f, 0.3f, 0.4f));
            SetVector2("vector", new(1.5f, 2));
            SetQuaternion("turn", turn);
            SetColor("color", color);

            Assert.Equal("1.5,2", GetString("vector"));
            Assert.Equal((new Vector2(1.5f, 2), turn, color), (GetVector2("vector"), GetQuaternion("turn"), GetColor("color")));
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }

    [Fact]
    public void MalformedEntriesGiveTheirFallbacksAndStayAsTheyAre()
    {
        using var game = TestGame.Empty();
        SetString("bad", "x,1,1,1");
        SetInt("two", 2);

        // The stored 2 reads as false, although the default passed is true.
        Assert.False(GetBool("two", true));
        Assert.Equal(Vector3.One, GetVector3("bad", Vector3.One));
        // A colour that is stored but unreadable gives Clear; the caller's fallback serves only a
        // missing key.
        Assert.Equal((Color.Clear, Color.White), (GetColor("bad", Color.White), GetColor("missing", Color.White)));
        Assert.Equal([7], GetList<int>("bad", [7]));
        Assert.Equal(3, LoadObject<Saved>("bad").level);
        Assert.True(game.HasLogged("malformed JSON"));
        Assert.Equal("x,1,1,1", GetString("bad"));
    }

    [Fact]
    public void MissingRecordsAreStoredAndAResetReachesTheDiskAtOnce()
    {
        using var game = TestGame.Empty();
        Assert.Empty(GetList<int>("list"));
        LoadObject<Saved>("record");
        // Reading a missing key writes its default, so the two loads above have left these texts
        // behind.
        Assert.Equal(("[]", """{"level":3}"""), (GetString("list"), GetString("record")));

        SaveObject("record", new Saved { level = 9 });
        GlobalData.Reviewed = true;
        ResetData("list");
        // What is read after the restart must have been on disk before the kill; "list" comes back
        // as an empty string rather than "[]".
        game.Restart(kill: true);
        Assert.Equal((9, true, ""), (LoadObject<Saved>("record").level, GlobalData.Reviewed, GetString("list")));
    }

    private sealed class Saved
    {
        /// <summary>
        /// The initial 3 differs from the zero of an int, so a test can tell a newly made record
        /// from an emptied one.
        /// </summary>
        public int level = 3;
    }
}
