/*
 * Checks three tables that do not depend on each other: a castle row must exist, collections must
 * name known units and a stat, and shop goods must list known items. An empty Collection or Shop
 * table raises nothing.
 */
namespace Orvanel.Game.data;

/// <summary>The castle row, the collections and the shop's goods.</summary>
internal static class OtherRules
{
    public static void Check(Checks checks)
    {
        if (checks.Tables.CastleLevel.dataArray.Length == 0)
            checks.Error("CastleLevel", null, null, "needs its first row: the castle and the legion set-up read it");
        var collections = checks.Tables.Collection.dataArray;
        for (var i = 0; i < collections.Length; i++)
        {
            var row = collections[i];
            // Each unit column holds a single key, so it is wrapped in a one-element list to suit
            // AllKnown.
            checks.AllKnown("Collection", i, "Unit1", [row.Unit1], checks.HeroKeys, "a unit key of the hero table");
            checks.AllKnown("Collection", i, "Unit2", [row.Unit2], checks.HeroKeys, "a unit key of the hero table");
            checks.AllKnown("Collection", i, "Unit3", [row.Unit3], checks.HeroKeys, "a unit key of the hero table");
            checks.Known("Collection", i, "Keydesc", row.Keydesc, checks.StatNames, "a stat name");
        }
        var goods = checks.Tables.Shop.dataArray;
        for (var i = 0; i < goods.Length; i++)
            checks.AllKnown("Shop", i, "Itemlist", goods[i].Itemlist, checks.ItemKeys, "an item key");
    }
}
