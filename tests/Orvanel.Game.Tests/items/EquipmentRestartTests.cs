/*
 * Plays through a series of equipment actions, closes and restarts the game, and compares a text
 * snapshot taken before with one taken after. The snapshot covers each owned item, the purse and
 * two upgrade levels, so any value lost in saving or loading shows up as a text difference.
 */
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.Tests.items;

/// <summary>What the player did to the equipment, drawn, worn, levelled, merged, sold and upgraded, as the next start of the game finds it.</summary>
public sealed class EquipmentRestartTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-equip-restart-");

    public void Dispose() => _main.Dispose();

    /// <summary>
    /// Looked up on each read, so after the restart the snapshot comes from the current manager and
    /// not from one kept from before.
    /// </summary>
    private static ItemManager Items => ItemManager.instance!;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    [Fact]
    public void EveryItemRecordTheWornSetTheStatLevelsAndThePurseComeBackAfterTheGameIsClosed()
    {
        (Player.gem, Player.gold) = (100_000, 1_000_000);
        PlayController.CurrentPanels!.OpenCharactorPanel();
        _main.Host.RunFrames(2);
        var panel = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<PanelCharacterInfo>()!;
        panel.OpenEquipPopup();
        PanelCharacterInfo.Draw(panel.listWeapon[2], ItemSlotType.Weapon, 30);
        PanelCharacterInfo.Draw(panel.listRing[1], ItemSlotType.Ring, 10);
        Items.EquipAllRecommend();
        Items.LevelUpItem(Items.GetCurItemSlot(ItemSlotType.Weapon));
        Items.MergeAll();
        // Needs an owned item that is not worn once the merge is done; First throws if there is
        // none.
        Items.SellItem(Items.dicItem.Values.First(i => i.grade > 0 && !i.isEquiped).itemKey);
        UpgradeManager.instance!.UpgradeAll(UnitStatsType.Damage);
        var before = Snapshot();
        // Together with the next check this proves the snapshot has something to lose: a worn item
        // and a raised Damage level. Otherwise two untouched states could match.
        Assert.Contains("/True/", before);
        Assert.True(UpgradeManager.instance.GetUpgradeValue(UnitStatsType.Damage) > 0);

        _main.Restart(quitFirst: true);

        Assert.Equal(before, Snapshot());
    }

    private static string Snapshot()
    {
        // Sorting by key makes the text independent of dictionary order. Grade 0 items are left
        // out as not owned, and a missing card list reads as empty.
        var items = Items.dicItem.Values.Where(i => i.grade > 0).OrderBy(i => i.itemKey, StringComparer.Ordinal)
            .Select(i => $"{i.itemKey}:{i.grade}/{i.lv}/{i.count}/{i.isEquiped}/{string.Join(',', (i.cardOpt ?? []).Select(c => c.cardName + c.cardLv))}");
        var upgrades = UpgradeManager.instance!;
        return string.Join('\n', items.Append($"gem {Player.gem} gold {Player.gold} damage {upgrades.GetUpgradeValue(UnitStatsType.Damage)} hp {upgrades.GetUpgradeValue(UnitStatsType.HP)}"));
    }
}
