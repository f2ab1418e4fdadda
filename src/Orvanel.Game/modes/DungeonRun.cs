namespace Orvanel.Game.modes;

/// <summary>What a kill of the run asks the screen to do next.</summary>
public enum DungeonStep
{
    /// <summary>The fight goes on.</summary>
    None,

    /// <summary>A card pick is open; enemies wait for it.</summary>
    Pick,

    /// <summary>A king boss fell: the player leaves with the tally or goes on.</summary>
    ClearPanel,

    /// <summary>The final boss fell, or the player left after a king boss: the run is won.</summary>
    Won,

    /// <summary>The hero fell or the player left: the run is lost with its tallies halved.</summary>
    Lost,
}

/// <summary>The rules of one dungeon run without its screen: the boss rows, the tally, the pick queue and the defeat.</summary>
/// <remarks>Kept free of the scene so a whole run plays headless; the manager shows what it answers.</remarks>
public sealed class DungeonRun
{
    /// <summary>Pick types drawn when the boss count lies past the last row.</summary>
    public static readonly string[] RandomPickTypes = ["WeaponCard", "WeaponMastery", "PlayerCard", "WeaponBasic"];

    /// <summary>The highest dungeon level index.</summary>
    public const int LastStage = 10;

    private readonly (string boss, string pick)[] rows;
    private readonly Func<float> roll;
    private readonly Queue<string> picks = new();

    /// <param name="rows">The boss rows in order: each boss kind and the pick type offered after it.</param>
    /// <param name="roll">A uniform draw in [0, 1), for the picks past the table's end and the end reward.</param>
    public DungeonRun((string boss, string pick)[] rows, Func<float> roll)
    {
        this.rows = rows;
        this.roll = roll;
    }

    public int curStage { get; private set; }

    /// <summary>Hero experience each plain kill pays at this run's level.</summary>
    public float expPerKill { get; private set; }

    public float curRewardExp { get; private set; }

    public int curRewardChest { get; private set; }

    /// <summary>Boss rows passed; the index of the boss that comes next.</summary>
    public int curBossKillCount { get; private set; }

    /// <summary>While true no enemy is made: a pick or a panel is open, or the run has ended.</summary>
    public bool isStopGen { get; private set; }

    /// <summary>The pick open now, or null when none is.</summary>
    public string? openPick { get; private set; }

    public int BossCount => rows.Length;

    /// <summary>How many bosses of the run pay a chest point: the king and the final one.</summary>
    public int ChestBossCount => rows.Count(r => r.boss is "BossKing" or "BossFinal");

    /// <summary>How far the run has come, 0 to 1, for the gauge.</summary>
    public float Progress => rows.Length == 0 ? 0 : (float)curBossKillCount / rows.Length;

    /// <summary>The kind of the boss to call next.</summary>
    public string NextBossType => curBossKillCount < rows.Length ? rows[curBossKillCount].boss : "BossFinal";

    /// <summary>Starts a run at the dungeon level; <paramref name="extraPicks"/> skill picks come before the first boss.</summary>
    /// <returns>Pick when a pick opens first; None when the first boss may be called at once.</returns>
    public DungeonStep Start(int stage, float expPerKill, int extraPicks)
    {
        curStage = stage;
        this.expPerKill = expPerKill;
        (curRewardExp, curRewardChest, curBossKillCount, isStopGen, openPick) = (0, 0, 0, false, null);
        picks.Clear();
        for (var i = 0; i < extraPicks; i++)
            picks.Enqueue("PlayerCard");
        return OpenNext();
    }

    /// <summary>Counts one kill: an elite, a boss of the current row, or a plain enemy.</summary>
    /// <param name="dungeonStage">The player's highest open dungeon level; the final boss opens the next.</param>
    public (DungeonStep step, float gain) AfterKill(bool isBoss, bool isBig, ref int dungeonStage)
    {
        var step = DungeonStep.None;
        float gain;
        if (isBig)
            gain = 10 * expPerKill;
        else if (isBoss && NextBossType == "BossFinal")
        {
            isStopGen = true;
            gain = 10 * expPerKill;
            curRewardChest++;
            if (curStage == dungeonStage)
                dungeonStage = Math.Min(curStage + 1, LastStage);
            step = DungeonStep.Won;
        }
        else if (isBoss)
        {
            gain = 5 * expPerKill;
            if (NextBossType == "BossKing")
            {
                curRewardChest++;
                step = DungeonStep.ClearPanel;
            }
            else
            {
                picks.Enqueue(PickAfter(curBossKillCount));
                step = OpenNext();
            }
            curBossKillCount++;
        }
        else
            gain = expPerKill;
        curRewardExp += gain;
        return (step, gain);
    }

    /// <summary>The open pick was taken, or it had nothing to offer: opens the next queued pick or ends the pick phase.</summary>
    /// <returns>Pick when another pick opened; None when the next boss may be called.</returns>
    public DungeonStep PickDone() => OpenNext();

    /// <summary>Goes on after a king boss: the next row's pick opens and that row is passed without its boss.</summary>
    public DungeonStep ContinueAfterKing()
    {
        picks.Enqueue(PickAfter(curBossKillCount));
        var step = OpenNext();
        curBossKillCount++;
        return step;
    }

    /// <summary>The hero experience the reward bundle grants now: the tally's whole part.</summary>
    public int GrantedExp => (int)curRewardExp;

    /// <summary>A defeat: enemies stop and both tallies are halved.</summary>
    public void Lose()
    {
        isStopGen = true;
        openPick = null;
        picks.Clear();
        curRewardExp = (int)curRewardExp * 0.5f;
        curRewardChest /= 2;
    }

    /// <summary>Turns the chest points into one armour grade, or null when there are none; the points are spent.</summary>
    /// <remarks>Zeroed once granted, so a second call grants nothing.</remarks>
    public int? TakeEndRewardGrade()
    {
        if (curRewardChest <= 0)
            return null;
        var (grade, remainder) = EndRewardGrade(curRewardChest * (curStage + 1));
        if (remainder >= 1 && roll() < 0.3f)
            grade += roll() < 0.2f ? 2 : 1;
        curRewardChest = 0;
        return grade;
    }

    private static readonly int[] GradeSteps = [7, 7, 7, 7, 7, 7, 10];

    /// <summary>The grade the points buy, each grade costing its step, and the points left unpaid.</summary>
    public static (int grade, int remainder) EndRewardGrade(int points)
    {
        var grade = 0;
        while (grade < GradeSteps.Length && points >= GradeSteps[grade])
            points -= GradeSteps[grade++];
        return (grade, points);
    }

    private string PickAfter(int row) =>
        row < rows.Length ? rows[row].pick : RandomPickTypes[Math.Min((int)(roll() * RandomPickTypes.Length), RandomPickTypes.Length - 1)];

    private DungeonStep OpenNext()
    {
        // A row without a pick type offers nothing; it is passed rather than left holding the enemies back.
        while (picks.Count > 0)
        {
            var next = picks.Dequeue();
            if (next.Length == 0)
                continue;
            openPick = next;
            isStopGen = true;
            return DungeonStep.Pick;
        }
        openPick = null;
        isStopGen = false;
        return DungeonStep.None;
    }
}
