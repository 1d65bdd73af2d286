namespace Tarnhollow.Ride.Saving;

/// <summary>Scrambles ASCII texts with a key, two symbols to a character. It deters casual editing; it is no cipher.</summary>
/// <param name="alphabet">At least 64 distinct symbols: four for each half of a byte, taken in turn.</param>
public sealed class XOREncryptionDecryption(string key, string alphabet)
{
    private const int SymbolsPerHalf = 4;

    public string Scramble(string text)
    {
        var symbols = new char[text.Length * 2];
        for (var i = 0; i < text.Length; i++)
        {
            var value = key.Length + (text[i] ^ key[i % key.Length]);
            if (value > byte.MaxValue)
                throw new ArgumentException($"The save store cannot hold the character '{text[i]}'.", nameof(text));

            symbols[2 * i] = SymbolOf(value >> 4, 2 * i);
            symbols[2 * i + 1] = SymbolOf(value & 0xF, 2 * i + 1);
        }

        return new string(symbols);
    }

    /// <summary>Never fails: symbols that scrambling does not write give some other text.</summary>
    public string Unscramble(string symbols)
    {
        var text = new char[symbols.Length / 2];
        for (var i = 0; i < text.Length; i++)
        {
            var value = (HalfAt(symbols, 2 * i) << 4) | HalfAt(symbols, 2 * i + 1);
            text[i] = (char)(key[i % key.Length] ^ (value - key.Length));
        }

        return new string(text);
    }

    private char SymbolOf(int half, int position) => alphabet[position % SymbolsPerHalf + SymbolsPerHalf * half];

    private int HalfAt(string symbols, int position) =>
        Math.Clamp((alphabet.IndexOf(symbols[position]) - position % SymbolsPerHalf) / SymbolsPerHalf, 0, 0xF);
}
