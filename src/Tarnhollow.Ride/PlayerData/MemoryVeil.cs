using System.Security.Cryptography;

namespace Tarnhollow.Ride.PlayerData;

/// <summary>Keeps a number from being found by a search of memory. Veiling a veiled number gives it back.</summary>
[ProcessWide]
internal static class MemoryVeil
{
    // Only bits of a float's fraction, so that a veiled float is still an ordinary number.
    private static readonly int Mask = RandomNumberGenerator.GetInt32(1, 1 << 23);

    public static int Veil(int value) => value ^ Mask;

    public static float Veil(float value) => BitConverter.Int32BitsToSingle(Veil(BitConverter.SingleToInt32Bits(value)));
}
