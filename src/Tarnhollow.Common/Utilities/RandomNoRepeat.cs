namespace Tarnhollow.Common.Utilities;

/// <summary>Draws every element once before any comes again.</summary>
public class RandomNoRepeat<T>
{
    private readonly List<T> listRandom;

    public RandomNoRepeat(IEnumerable<T> source)
    {
        listRandom = [.. source];
        ListTemp = [.. listRandom];
    }

    /// <summary>What this round has not drawn yet.</summary>
    public List<T> ListTemp { get; set; }

    /// <summary>An empty source gives the type's default.</summary>
    public virtual T? Random()
    {
        if (ListTemp.Count == 0)
            ListTemp = [.. listRandom];

        var drawn = RandomMaster.RandomInList(ListTemp);
        ListTemp.Remove(drawn!);
        return drawn;
    }
}
