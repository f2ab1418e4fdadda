using Orvanel.Game.data;
using Orvanel.Game.Tests.data;
using Orvanel.Game.skills.heroskills;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The shipped SkillScript table: every script the game has is worn by at least one hero through it.</summary>
[Collection(NoSharedState.Name)]
public sealed class SkillScriptTableTests
{
    [Fact]
    public void EveryScriptIsWornByAHeroThroughTheTable()
    {
        var tables = TableLoader.Load(ContentFolder.Find()!).Tables;
        var worn = tables.CharactorHero.dataArray.Select(h => h.Skill).Where(s => s.Length > 0).ToHashSet(StringComparer.Ordinal);

        var unworn = SkillScripts.Names.Where(script => !tables.SkillScript.dataArray.Any(row => row.Script == script && worn.Contains(row.Key)));

        Assert.Empty(unworn);
        Assert.Equal(9, SkillScripts.Names.Count);
    }
}
