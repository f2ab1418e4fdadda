/*
 * Carries the columns for both quest tables: QuestData and GuideQuestData inherit them and add
 * none, so a column added here appears in both. The accessors store and return what they are
 * given, unchecked. Text and list columns start out empty, so one that is never set reads as empty
 * rather than null.
 */
namespace Orvanel.Game.data;

/// <summary>The columns a row of the Quest and of the GuideQuest table both have, read by the same code.</summary>
/// <remarks>The two chains share every column; only the guide chain ignores <see cref="Repeat"/>.</remarks>
public abstract class QuestRow
{
    private string questname = "";
    private string questdesc = "";
    private string questtype = "";
    private int[] arrowidx = [];
    private int repeat;
    private int value;
    private int count;
    private float rewardruby;
    private float rewardgold;
    private float rewarddia;
    private string prerewardtype = "";
    private int prereward;
    private float rewardrubyorign;
    private float rewardgoldorign;
    private float rewarddiaorign;

    public string Questname { get => questname; set => questname = value; }
    public string Questdesc { get => questdesc; set => questdesc = value; }
    public string Questtype { get => questtype; set => questtype = value; }
    /// <summary>
    /// The getter hands out the stored array itself, so writing to an element would change the row
    /// for every reader.
    /// </summary>
    public int[] Arrowidx { get => arrowidx; set => arrowidx = value; }
    public int Repeat { get => repeat; set => repeat = value; }
    /// <summary>
    /// The setter needs "this." because a bare "value" there is the incoming argument, and the
    /// field would never be set.
    /// </summary>
    public int Value { get => value; set => this.value = value; }
    public int Count { get => count; set => count = value; }
    public float Rewardruby { get => rewardruby; set => rewardruby = value; }
    public float Rewardgold { get => rewardgold; set => rewardgold = value; }
    public float Rewarddia { get => rewarddia; set => rewarddia = value; }
    public string Prerewardtype { get => prerewardtype; set => prerewardtype = value; }
    public int Prereward { get => prereward; set => prereward = value; }
    /// <summary>
    /// Stored separately: setting Rewardruby leaves this as it was.
    /// </summary>
    public float Rewardrubyorign { get => rewardrubyorign; set => rewardrubyorign = value; }
    public float Rewardgoldorign { get => rewardgoldorign; set => rewardgoldorign = value; }
    public float Rewarddiaorign { get => rewarddiaorign; set => rewarddiaorign = value; }
}
