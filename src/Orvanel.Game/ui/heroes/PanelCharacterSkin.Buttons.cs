using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.stats;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.heroes;

public sealed partial class PanelCharacterSkin
{
    public Button changeBtn = null!;
    public Button upgradBtn = null!;
    public Button mergeBtn = null!;
    public Button mergeAllBtn = null!;
    public ButtonCost lvUpBtn = null!;
    public List<ButtonCost> drawButtons = [];

    /// <summary>Which action buttons a hero shows: merge below Legendary, grade-up from Legendary on, none for a hero not owned.</summary>
    /// <remarks>No hero stands above Myth to merge into, so a Myth hero raises its own stars as a Legendary one does.</remarks>
    public readonly record struct ActionLook(bool Merge, bool GradeUp, bool UpgradeEnabled, bool Level, bool LevelMax, bool Change);

    public static ActionLook LookFor(UnitGradeType rarity, HeroSaveStruct record, bool isBattleHero, bool canUpgrade)
    {
        var owned = record.enhanceGrade > 0;
        var gradeUp = rarity >= UnitGradeType.Legendary;
        return new ActionLook(owned && !gradeUp, owned && gradeUp, canUpgrade, owned, record.lv >= LegionManager.HeroLevelCap, owned && !isBattleHero);
    }

    /// <summary>Prices and binds the three draw buttons: "RandomHeroCost" times 1, 9 and 90.</summary>
    public void UpdateTapBtns()
    {
        var pool = LegionManager.instance!.randomList.Count > 0;
        for (var i = 0; i < drawButtons.Count; i++)
        {
            var button = drawButtons[i];
            var count = LegionManager.DrawCounts[i];
            (button.info.cost, button.info.costType) = LegionManager.DrawPrice(i);
            button.info.count = count;
            Track(button);
            button.UpdateBtnInfo(true);
            var face = button.GetComponent<Button>()!;
            face.Interactable &= pool;
            face.onClick.RemoveAllListeners();
            face.onClick.AddListener(() => Draw(button, count));
        }
    }

    /// <summary>Shows, enables, prices and binds the action buttons for <paramref name="key"/>.</summary>
    public void UpdateChangeBtn(string key)
    {
        // Every draw, merge and selection passes here, so the merge of all is told whether it has a hero to merge.
        mergeAllBtn.Interactable = LegionManager.instance!.CanMergeAny();
        if (key.Length == 0 || !LegionManager.instance!.unitDB.TryGetValue(key, out var template) || template.GetComponent<HeroAbillity>() is not { } sheet)
            return;
        var legion = LegionManager.instance!;
        var record = SaveManager.instance!.GetHeroSaveStruct(key);
        var look = LookFor(sheet.heroTypeGrade, record, key == SaveManager.instance.userDataPlayer.curSelectSkinKey, legion.CanUpgradeHero(key));
        Bind(upgradBtn, look.GradeUp, look.UpgradeEnabled, () => GradeUp(key));
        Bind(mergeBtn, look.Merge, look.UpgradeEnabled, () => Merge(key));
        lvUpBtn.SceneObject.SetActive(look.Level);
        var level = lvUpBtn.GetComponent<Button>()!;
        level.onClick.RemoveAllListeners();
        (lvUpBtn.info.cost, lvUpBtn.info.count, lvUpBtn.info.costType) = (LegionManager.HeroLevelCost(record.lv), 1, "HeroExp");
        Track(lvUpBtn);
        lvUpBtn.UpdateBtnInfo(true);
        if (!look.LevelMax)
            level.onClick.AddListener(() => LevelUp(key));
        Bind(changeBtn, look.Change, true, () => Change(key));
    }

    /// <summary>Merges every hero below Legendary that holds the copies, once each, in one pass with one popup.</summary>
    public void MergeAll()
    {
        var messages = Messages();
        messages?.CasheOriginStats();
        LegionManager.instance!.MergeHeroAll();
        messages?.DisplayStatMessage();
        Saved();
        InitSlots();
        UpdateInfo(false);
    }

    private void Draw(ButtonCost price, int count)
    {
        if (LegionManager.instance!.BuyRandomHeroes(count, price) is null)
            return;
        Saved();
        InitSlots();
        UpdateInfo(false);
    }

    private void LevelUp(string key) => Act(key, () => LegionManager.instance!.LevelUpHero(key), true);

    private void GradeUp(string key) => Act(key, () =>
    {
        var done = LegionManager.instance!.GradeUpHero(key);
        if (done)
            QuestManager.Send(QuestKeys.LevelUpHero);
        return done;
    }, true);

    private void Merge(string key) => Act(key, () =>
    {
        var gained = LegionManager.instance!.MergeHero(key);
        if (gained.Length > 0)
            UpdateSlot(gained);
        return gained.Length > 0;
    }, false);

    // The stat lines compare the hero before and after, so the snapshot comes first.
    private void Act(string key, Func<bool> operation, bool isUpgrade)
    {
        var messages = Messages();
        messages?.CasheOriginStats();
        if (operation())
            Saved();
        UpdateInfo(isUpgrade);
        UpdateSlot(key);
        UpdateChangeBtn(key);
        messages?.DisplayStatMessage();
    }

    private void Change(string key)
    {
        var messages = Messages();
        messages?.CasheOriginStats();
        QuestManager.Send(QuestKeys.ChangeUnit);
        ZRGameManager.instance!.ChangeHero(LegionManager.instance!.unitDB[key]);
        Saved();
        UpdateChangeBtn(key);
        PlayController.CurrentPanels?.SetGame();
        messages?.DisplayStatMessage();
    }

    private static void Bind(Button button, bool shown, bool enabled, Action onClick)
    {
        button.SceneObject.SetActive(shown);
        button.Interactable = enabled;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }

    // The currency operations refresh the buttons priced in them; a button joins its currency's list once.
    private static void Track(ButtonCost button)
    {
        if (SaveManager.instance?.CostButtons(button.info.costType) is { } list && !list.Contains(button))
            list.Add(button);
    }

    private static void Saved() => SaveManager.instance?.SaveData(SaveManager.instance.SAVEAFTERHERO);

    private static StatsMassegeManager? Messages() => StatsMassegeManager.instance.IsAlive() ? StatsMassegeManager.instance : null;
}
