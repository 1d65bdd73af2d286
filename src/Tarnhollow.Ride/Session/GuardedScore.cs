namespace Tarnhollow.Ride.Session;

/// <summary>The ride's score, masked against memory editors, with a check that it has grown only by what was earned.</summary>
internal sealed class GuardedScore
{
    private const double RoundingSlack = 1;

    private readonly int scoreBase = Chance.Range(1000, 1_000_000);
    private double score;
    private double oldScore;
    private double _earnedSinceCheck;

    public GuardedScore() => score = scoreBase;

    public float Value => (float)(score - scoreBase);

    public void Add(float points)
    {
        score += points;
        _earnedSinceCheck += points;
    }

    /// <summary>False when the score has jumped by more than the points added since the last check.</summary>
    public bool Check()
    {
        var unearned = score - scoreBase - oldScore - _earnedSinceCheck;
        (oldScore, _earnedSinceCheck) = (score - scoreBase, 0);
        return unearned <= RoundingSlack;
    }
}
