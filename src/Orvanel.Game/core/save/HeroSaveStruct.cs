namespace Orvanel.Game.core;

/// <summary>The saved state of one hero skin; the hero list holds at most one per unit key.</summary>
public record struct HeroSaveStruct
{
    public const int StatCount = 10;

    public int lv;
    public string unitStringKey;
    public int count;
    public int enhanceGrade;
    public int exp;
    public List<int> statsLvList;

    /// <summary>Gives the stat levels exactly <see cref="StatCount"/> entries.</summary>
    /// <remarks>A list of another length is padded with zeros or cut, not wiped, so a save from a build with more or fewer stats keeps its levels.</remarks>
    public void InitStats()
    {
        statsLvList ??= [];
        if (statsLvList.Count > StatCount)
            statsLvList.RemoveRange(StatCount, statsLvList.Count - StatCount);
        while (statsLvList.Count < StatCount)
            statsLvList.Add(0);
    }
}
