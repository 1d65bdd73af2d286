namespace Tarnhollow.Ride.Saving;

/// <summary>One direction between the records and the scrambled store, so that a group lists its entries only once.</summary>
internal readonly struct Transfer(bool isLoading)
{
    public static Transfer Load => new(isLoading: true);

    public static Transfer Save => new(isLoading: false);

    /// <summary>Loads or saves one entry, and gives what the record holds afterwards.</summary>
    public T Move<T>(string name, T current, T fallback = default)
        where T : struct, IParsable<T>, IConvertible
    {
        if (isLoading)
            return SaveHelper.Load(name, fallback);

        SaveHelper.Save(name, current);
        return current;
    }

    public void Move<T>(string name, ref T field, T fallback = default)
        where T : struct, IParsable<T>, IConvertible => field = Move(name, field, fallback);

    /// <summary>Moves an ordinal; an absent or unknown one gives the first member.</summary>
    public void MoveEnum<T>(string name, ref T field)
        where T : struct, Enum, IConvertible
    {
        var members = Enum.GetValues<T>();
        field = members[StoredIndex.Checked(typeof(T).Name, Move(name, field.ToInt32(null)), members.Length)];
    }

    public void MoveDate(string name, ref DateTime field, DateTime fallback)
    {
        try
        {
            field = DateTime.FromBinary(Move(name, field.ToBinary(), fallback.ToBinary()));
        }
        catch (ArgumentException)
        {
            // The stored number is no date.
            field = fallback;
        }
    }
}
