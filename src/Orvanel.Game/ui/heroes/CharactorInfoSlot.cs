using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.battle;
using Orvanel.Game.heroes;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.heroes;

/// <summary>The detail card of one hero skin: name, level, rarity, attributes, roster bonus, copies, stars, race, its cards and the upgrade points.</summary>
[Requires(typeof(LegionManager))]
public sealed partial class CharactorInfoSlot : Component
{
    public static readonly string[] StatTerms = ["STR_min", "DEX_min", "CON_min", "INT_min", "WIS_min"];

    public string _stringKey = "";
    public RectTransform cardSlotRoot = null!;
    public Label textName = null!;
    public Label textDesc = null!;
    public Label textLv = null!;
    public Label textUnitGradeType = null!;
    public List<Label> stateValues = [];
    public Label haveSlotRoot = null!;
    public Button uniqueSlotRoot = null!;
    public Label uniqueText = null!;
    public Image raceImage = null!;
    public Label raceName = null!;
    public HeroPortrait curImage = null!;
    public RectTransform gradeTransform = null!;
    public Image countFill = null!;
    public Label countText = null!;
    public Button upgradeSkillBtn = null!;
    public Label upgradeSkillText = null!;
    public Image bg = null!;
    public Reddot reddot = null!;
    public HeroSkillLine skillLine = null!;

    /// <summary>The upgrade cards the upgrade button opens.</summary>
    public HeroUpgradePanel? upgradePanel;

    // The stage keeps drawing what stands on it, so the figure leaves with the card.
    protected override void OnDisable()
    {
        LegionManager.instance!.ClearCamara();
    }

    protected override void OnEnable()
    {
        var key = SaveManager.instance?.userDataPlayer.curSelectSkinKey ?? "";
        if (_stringKey.Length == 0 && key.Length > 0 && MakeSlot(key))
            UpdateInfo(key);
    }

    /// <summary>Fills the card's identity: name, level, rarity, attributes at the saved level and stars, roster bonus, copies, portrait.</summary>
    /// <returns>False for a null key or a key without a hero template.</returns>
    public bool MakeSlot(string? key)
    {
        if (key is null || Sheet(key) is not { } sheet)
            return false;
        _stringKey = key;
        var record = SaveManager.instance!.GetHeroSaveStruct(key);
        var grade = sheet.heroTypeGrade;
        textLv.Text = "Lv. " + record.lv.ToString(CultureInfo.InvariantCulture);
        Utility.SetLocalizeTerm(sheet.descTerm, textDesc);
        Utility.SetLocalizeTerm(HeroLooks.RarityTerm(grade), textUnitGradeType);
        textUnitGradeType.Color = art.Palette.Of(grade);
        sheet.UpdateCharStats(true);
        var b = sheet.stateBaseCharactorUpgrade;
        float[] values = [b.STR, b.DEX, b.CON, b.INT, b.WIS];
        for (var i = 0; i < stateValues.Count; i++)
            stateValues[i].Text = NumberText.Amount(values[i]);
        var have = LegionManager.instance!.GetHeroHaveDesc(key);
        haveSlotRoot.Text = have.Length > 0 ? have : "-";
        skillLine.Show(SkillOf(sheet));
        bg.Color = HeroLooks.RarityBack(grade);
        bg.Outline = art.Palette.Of(grade);
        HeroSlot.ShowCount(countFill, countText, record.count, LegionManager.instance!.GetSkinUpgradeCount(key, (int)grade));
        ItemTile.FillStars(gradeTransform, Math.Max(0, record.enhanceGrade), 30f);
        var legion = LegionManager.instance!;
        legion.UpdateHeroCamera(key);
        curImage.Show(key, record.enhanceGrade > 0, legion.cameraRender?.Target);
        return true;
    }

    /// <summary>Fills the card's progress: name, level, upgrade points, race, the cards the stars open and the unique option.</summary>
    public void UpdateInfo(string key)
    {
        _stringKey = key;
        if (Sheet(key) is not { } sheet)
            return;
        var record = SaveManager.instance!.GetHeroSaveStruct(key);
        Utility.SetLocalizeTerm(sheet.unitKeyString, textName);
        textLv.Text = "Lv. " + record.lv.ToString(CultureInfo.InvariantCulture);
        var used = record.lv - LegionManager.FreeUpgradePoints(record);
        upgradeSkillText.Text = used.ToString(CultureInfo.InvariantCulture) + "/" + record.lv.ToString(CultureInfo.InvariantCulture);
        reddot.ReddotEnable(record.enhanceGrade > 0 && used < record.lv);
        upgradeSkillBtn.Interactable = record.enhanceGrade != 0;
        upgradeSkillBtn.onClick.RemoveAllListeners();
        upgradeSkillBtn.onClick.AddListener(() => OpenUpgradePanel(key));
        Utility.SetLocalizeTerm("NameRace" + sheet.trube, raceName);
        raceImage.Color = art.Palette.Of(sheet.trube);
        FillCards(sheet, record.enhanceGrade);
        var unique = sheet.uniqueOpt != "None";
        uniqueSlotRoot.SceneObject.SetActive(unique);
        if (unique)
            uniqueText.Text = HeroCardTile.CardLine(sheet.uniqueOpt, (int)sheet.unitqueValue);
    }

    public void OpenUpgradePanel(string key)
    {
        if (upgradePanel is null)
            return;
        upgradePanel.infoSlot = this;
        upgradePanel.InitPanel(key);
    }

    /// <summary>Does nothing: the card slots show their levels themselves.</summary>
    public void GetSlotLv(int idx) { }

    // Each star opens one more of the hero's own cards, from the first.
    private void FillCards(HeroAbillity sheet, int enhanceGrade)
    {
        foreach (var old in cardSlotRoot.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        var open = Math.Min(enhanceGrade + sheet.cardSlotStart - 1, sheet.cardCharacterList.Count);
        for (var i = 0; i < open; i++)
            HeroCardTile.Build(cardSlotRoot, sheet.cardCharacterList[i], art.Palette.Of(sheet.trube));
    }

    /// <summary>The skill whose description the card shows, with the stats it would fight with.</summary>
    /// <remarks>The fighting hero describes its own skill; any other is the template, previewed in the fighting hero's gear and cards.</remarks>
    public static HeroSkill? SkillOf(HeroAbillity template)
    {
        var live = PlayerManager.CurrentSheet;
        if (live is not null && live.unitKeyString == template.unitKeyString && live.GetComponent<HeroSkill>() is { } own)
            return own;
        template.UpdatePreviewStats(live);
        return template.GetComponent<HeroSkill>();
    }

    private static HeroAbillity? Sheet(string key) =>
        LegionManager.instance!.unitDB.TryGetValue(key, out var template)
        && template.GetComponent<battle.HeroInfo>() is not null ? template.GetComponent<HeroAbillity>() : null;
}
