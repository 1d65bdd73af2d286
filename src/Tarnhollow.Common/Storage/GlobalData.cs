using Tarnhollow.Engine.Storage;
using static Tarnhollow.Common.Storage.PreferenceHelper;

namespace Tarnhollow.Common.Storage;

/// <summary>A few flags and values of the whole application, kept in the preferences.</summary>
public static class GlobalData
{
    private const string IdCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const int IdLength = 8;

    /// <summary>The stored code; while none is stored, a new one at every read.</summary>
    public static string PlayerID => Preferences.HasKey("PlayerID") ? GetString("PlayerID") : GeneratePlayerID(IdLength);

    public static bool FirstTimeAction { get => GetBool("FirstTimeAction"); set => SetBool("FirstTimeAction", value); }

    public static bool Reviewed { get => GetBool("Reviewed"); set => SetBool("Reviewed", value); }

    public static int PlayDay { get => GetInt("PlayDay"); set => SetInt("PlayDay", value); }

    public static bool IsRate { get => GetBool("IsRate"); set => SetBool("IsRate", value); }

    public static int PlayerAge { get => GetInt("PlayerAge"); set => SetInt("PlayerAge", value); }

    private static string GeneratePlayerID(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => IdCharacters[Chance.Range(0, IdCharacters.Length)]));
}
