/*
 * Checks two kinds of row lookup on small tables built in memory: AnimationRows.Build, which
 * indexes animation rows by name and chains them by class, and EffectRows, which finds one effect
 * row and reads its offset. Each test builds its own table. The lookups treat a repeated name in
 * opposite ways, the last animation row winning by name but the first effect row, and the tests
 * pin both rules.
 */
using System.Numerics;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

[Collection(NoSharedState.Name)]
public sealed class AnimationLookupTests
{
    [Fact]
    public void TheRegistryChainsNormalAndFinishingRowsByClassAndKeepsEveryName()
    {
        var table = new AnimStruct
        {
            dataArray =
            [
                Anim("A1", "Normal", "Sword"), Anim("F1", "Finish", "Sword"), Anim("A2", "Normal", "Sword"),
                Anim("FireBall", "Skill", ""), Anim("B1", "Normal", "Bow"),
            ],
        };

        var registry = AnimationRows.Build(table);

        Assert.Equal(["A1", "A2"], Names(registry.Attacks["Sword"]));
        Assert.Equal(["F1"], Names(registry.Finishes["Sword"]));
        Assert.Equal(["B1"], Names(registry.Attacks["Bow"]));
        Assert.False(registry.Attacks.ContainsKey(""));
        // The five names differ, so a count of 5 shows that FireBall is still found by name
        // although its blank class gets no attack chain.
        Assert.Equal(5, registry.ByName.Count);
    }

    [Fact]
    public void OfTwoAnimationsWithOneNameTheLaterIsKeptByNameAndEachChainKeepsItsOwnRow()
    {
        var sword = Anim("Hit", "Normal", "Sword");
        var axe = Anim("Hit", "Finish", "Axe", clip: "Attack2");
        var sword2 = Anim("Hit", "Normal", "Sword", clip: "Attack3");
        var registry = AnimationRows.Build(new AnimStruct { dataArray = [sword, axe, sword2] });

        // All three rows are named Hit, so the name index ends with the last one, while the chains
        // hold rows and not names and lose nothing.
        Assert.Same(sword2, registry.ByName["Hit"]);
        // The sword's first step is still the first row's clip, not the clip of the row that took its name.
        Assert.Equal([sword, sword2], registry.Attacks["Sword"]);
        Assert.Equal("Attack1", registry.Attacks["Sword"][0].Animclip);
        Assert.Same(axe, Assert.Single(registry.Finishes["Axe"]));
    }

    [Fact]
    public void AnEffectNameWithoutARowGivesABlankEffectAndTheFirstRowOfANameWins()
    {
        var effects = new Effect
        {
            dataArray =
            [
                new() { Name = "Hit", Effectstring = "Effect/Hit", Offeset = [1, 2, 3] },
                new() { Name = "Hit", Effectstring = "Effect/Other" },
                new() { Name = "Short", Offeset = [4] },
            ],
        };

        var missing = EffectRows.Find(effects, "Nothing");

        Assert.Equal(("", "", 0f, 0f, ""), (missing.Name, missing.Effectstring, missing.Destroytime, missing.Delay, missing.Audiosource));
        Assert.Equal(GenShootEffectType.HandRight, missing.GENSHOOTEFFECTTYPE);
        // The blank row's offset reads as zero instead of failing.
        Assert.Equal(Vector3.Zero, EffectRows.Offset(missing));
        Assert.Equal("Effect/Hit", EffectRows.Find(effects, "Hit").Effectstring);
        Assert.Equal(new Vector3(1, 2, 3), EffectRows.Offset(EffectRows.Find(effects, "Hit")));
        // An offset list of fewer than three numbers is filled with zeros: [4] becomes (4, 0, 0).
        Assert.Equal(new Vector3(4, 0, 0), EffectRows.Offset(EffectRows.Find(effects, "Short")));
    }

    private static IEnumerable<string> Names(List<AnimStructData> chain) => chain.Select(row => row.Name);

    /// <summary>
    /// The default clip matters: the duplicate-name test expects the first sword row to keep
    /// "Attack1" while the others pass their own clip.
    /// </summary>
    private static AnimStructData Anim(string name, string kind, string cls, string clip = "Attack1") =>
        new() { Name = name, Animtype = kind, Classattacktype = cls, Animclip = clip };
}
