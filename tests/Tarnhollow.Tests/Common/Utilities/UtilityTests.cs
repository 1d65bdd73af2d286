/*
 * Exercises the small helpers for text, time, random choice, pooling and states. Those that need a
 * clock, a scene or routines run inside an empty TestGame, where time moves only through Run and
 * Step; the text conversions need no game. Item is the template shared by the binding and pooling
 * tests, which make their scene objects from it.
 */
using Tarnhollow.Common.Pooling;
using Tarnhollow.Common.Singletons;
using Tarnhollow.Common.Utilities;

namespace Tarnhollow.Tests.Common.Utilities;

public sealed class UtilityTests
{
    private static readonly Template<DemoItemPool> Item = new(() => new SceneObject("Item").Add<DemoItemPool>());

    /// <summary>
    /// The same count is read as seconds for the first two texts and as minutes for the last. 1441
    /// is 24:01 in seconds but one day and one minute in minutes, where the empty hours are left
    /// out; 3660 minutes are 61 hours, so 2d 13h.
    /// </summary>
    [Theory]
    [InlineData(59, "59", "59s", "59m")]
    [InlineData(125, "02:05", "02m 05s", "2h 5m")]
    [InlineData(1441, "24:01", "24m 01s", "1d 1m")]
    [InlineData(3660, "01:01:00", "01h 01m 00s", "2d 13h")]
    [InlineData(90061, "1d 01:01:01", "> 2 days", "62d 13h 1m")]
    public void SpansOfTimeAreWrittenInTheirUnits(int count, string seconds, string withUnits, string minutes) => Assert.Equal(
        (seconds, withUnits, minutes),
        (Master.ConvertSecond(count), Master.ConvertSecondWithPara(count), Master.ConvertMinute(count)));

    [Fact]
    public void TextsBecomeIdentifiers()
    {
        // The leading digit and the exclamation mark go, spaces become underscores and letters
        // turn small. Below, the accented letter is dropped as well and the 40 letters are cut to
        // 30.
        Assert.Equal("_big_jump", Master.ConvertString("3 Big Jump!"));
        Assert.Equal(new string('a', 30), Master.ConvertString("é!" + new string('A', 40)));
    }

    [Fact]
    public void BindingsToPrivateMethodsAndDestroyedTargetsAreBroken()
    {
        using var game = TestGame.Empty();
        var (live, gone) = (Item.Create(), Item.Create());
        gone.Owner.Destroy();
        game.Step();

        // The result holds positions in the invocation list. Position 0 is a public method on a
        // live target, 1 has a destroyed target, and 2 is a lambda, which the language turns into
        // a method that is not public.
        Assert.Equal([1, 2], Master.DetectEventBindingError(new Action(live.Init) + gone.Init + (() => live.Init())));
    }

    [Fact]
    public void DelayedCallsKeepTheirTimeBaseAndTheirCount()
    {
        using var game = TestGame.Empty();
        List<string> calls = [];
        // With the scale at zero only unscaled time passes. The repeated call still makes its
        // first call, since that one comes before any waiting.
        Clock.TimeScale = 0;
        DDOL.Instance.StartRoutine(DelayCallMaster.WaitAndDoIE(0.7f, () => calls.Add("real"), isUsingUnscaleTime: true));
        var counted = DDOL.Instance.StartRoutine(DelayCallMaster.RepeatCall(1, 3, call => calls.Add($"{call}")));
        game.Run(2);
        Assert.Equal(["0", "real"], calls);

        Clock.TimeScale = 1;
        // Calls 1 and 2 fall after one and two seconds, but the routine also waits out the
        // interval after its last call, so it is still running at 2.9 and over at 3.1.
        game.Run(2.9f);
        Assert.True(counted.IsRunning);
        game.Run(0.2f);
        Assert.False(counted.IsRunning);
        Assert.Equal(["0", "real", "1", "2"], calls);
    }

    [Fact]
    public void PickersKeepToTheirRatesRoundsAndExclusions()
    {
        using var game = TestGame.Empty();
        // The rates are percentages: 10 and 60 leave 30 for "none", returned as the list's length,
        // 3. Index 1 has rate zero and must not turn up. Index 2 should come about 2400 times in
        // 4000, and the range leaves 150 either way for chance.
        var shares = Enumerable.Range(0, 4000).CountBy(_ => RandomMaster.RandomRate([10, 0, 60])).ToDictionary();
        Assert.Equal([0, 2, 3], shares.Keys.Order());
        Assert.InRange(shares[2], 2250, 2550);

        var picker = new RandomNoRepeat<int>([1, 2, 3]);
        // Three draws make a round, and a round must use up the three values before any comes
        // back.
        var rounds = Enumerable.Range(0, 30).Select(_ => picker.Random()).Chunk(3);
        Assert.All(rounds, round => Assert.Equal([1, 2, 3], round.Order()));

        Assert.Equal(2, RandomMaster.RandomRangeExcept(0, 4, 0, 1, 3));
        Assert.Throws<ArgumentException>(() => RandomMaster.RandomRangeExcept(0, 2, 0, 1));
    }

    [Fact]
    public void PoolsReuseWhatIsReturnedAndSkipWhatIsGone()
    {
        using var game = TestGame.Empty();
        var parent = new SceneObject("Parent").Transform;
        var demo = new SceneObject("Pools").Add(new DemoPoolManager { template = Item });
        var (gone, kept) = (demo.SpawnItem(null), demo.SpawnItem(null));
        demo.RemoveItem(gone);
        demo.RemoveItem(kept);
        // The object is destroyed while it waits in the pool, so the next spawn has to pass over
        // it and hand out the other one.
        gone.Owner.Destroy();
        game.Step();
        Assert.Same(kept, demo.SpawnItem(parent));
        Assert.Equal(("DemoItemPool(Clone)", true, parent), (kept.Owner.Name, kept.Owner.IsActiveSelf, kept.Transform.Parent));

        List<SceneObject> returned = [];
        var pool = new ObjectPool(Item, parent) { OnObjRemoved = returned.Add };
        SceneObject[] lent = [pool.GetObjInPool(), pool.GetObjInPool()];
        // This object belongs to the other pool, so returning it here must neither report it nor
        // lend it out later.
        pool.RemoveObj(kept.Owner);
        pool.RemoveAllCurrentObj();
        Assert.Equal(lent, returned);
        Assert.Same(lent[0], pool.GetObjInPool());
    }

    [Fact]
    public void AStateMachineIgnoresChangesToItsStateAndFromWithinAChange()
    {
        using var game = TestGame.Empty();
        var machine = new SceneObject("Machine").Add<StateMachine>();
        machine.ChangeState<Restless>();
        machine.ChangeState<Restless>();
        Assert.True(machine.IsInState<Restless>());

        // Outside a change, null is accepted and the state takes its listeners off. The single
        // "init" and "add" show that the second ChangeState did nothing.
        machine.CurrentState = null;
        Assert.Equal(["init", "add", "remove"], machine.GetState<Restless>().Steps);
    }

    private sealed class Restless : KRState
    {
        public List<string> Steps { get; } = [];

        public override void Init() => Steps.Add("init");

        protected override void AddListeners()
        {
            Steps.Add("add");
            // This asks for a change while the machine is still entering the state; if it were
            // obeyed, "remove" would appear before the test clears the state.
            Owner.Require<StateMachine>().CurrentState = null;
        }

        protected override void RemoveListeners() => Steps.Add("remove");
    }
}
