/*
 * Shows one hero as a sheet, read from its template in LegionManager.unitDB and its record in
 * SaveManager. Build creates the parts with empty values, and InitSlot and UpdateInfo each fill a
 * share of them. Only InitSlot sets the rarity, attributes and portrait, only UpdateInfo sets the
 * name and race, and both set level and description, so a complete sheet needs both calls with the
 * same key. Both look the hero up through Sheet and leave the panel as it was when that gives
 * null.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.heroes;

/// <summary>The simpler twin of the hero card: name, level, rarity, attributes and the race with its description.</summary>
[Requires(typeof(LegionManager))]
public sealed class PanelCharacterDesc : Component
{
    /// <summary>
    /// Key of the hero last filled in; a key that Sheet rejects leaves it unchanged.
    /// </summary>
    public string _stringKey = "";
    public Label textName = null!;
    public Label textDesc = null!;
    public Label textLv = null!;
    public Label textUnitGradeType = null!;
    /// <summary>
    /// One label per entry of CharactorInfoSlot.StatTerms. InitSlot pairs them by index with STR,
    /// DEX, CON, INT and WIS, so the terms must keep that order and number no more than five.
    /// </summary>
    public List<Label> stateValues = [];
    public Label textRace = null!;
    public Image raceImage = null!;
    public Label raceName = null!;
    public Label textRaceDesc = null!;
    public HeroPortrait curImage = null!;

    /// <summary>Builds the panel over the whole of <paramref name="parent"/>.</summary>
    public static PanelCharacterDesc Build(RectTransform parent)
    {
        var bg = UiKit.Panel(parent, "HeroDesc", UiTheme.Surface, UiTheme.Radius);
        bg.RectTransform.Stretch();
        var panel = bg.SceneObject.AddComponent<PanelCharacterDesc>();
        var root = bg.RectTransform;
        var face = RectTransform.Create("Face", bg.SceneObject);
        face.Place(new Vector2(0f, 1f), new Vector2(160f, 160f), new Vector2(20f, -20f), new Vector2(0f, 1f));
        panel.curImage = HeroPortrait.Build(face, "Portrait", 160f);
        panel.textName = Line(root, "Name", UiTheme.Heading, 200f, -16f, 280f, true);
        panel.textLv = Line(root, "Lv", UiTheme.Body, 480f, -16f, 120f, true);
        panel.textLv.Color = UiTheme.Accent;
        panel.textUnitGradeType = Line(root, "Rarity", UiTheme.Body, 200f, -62f, 200f, true);
        // A radius of 13 on a 26 unit square gives a round dot, which stays white until UpdateInfo
        // tints it.
        panel.raceImage = UiKit.Panel(root, "RaceIcon", Color.white, 13f);
        panel.raceImage.RectTransform.Place(new Vector2(0f, 1f), new Vector2(26f, 26f), new Vector2(200f, -106f), new Vector2(0f, 1f));
        panel.raceName = Line(root, "RaceName", UiTheme.Small, 236f, -100f, 160f, false);
        panel.textRace = Line(root, "Race", UiTheme.Small, 400f, -100f, 200f, false);
        for (var i = 0; i < CharactorInfoSlot.StatTerms.Length; i++)
        {
            // Rows are 28 high at a step of 30: the fifth, with i = 4, runs from 316 to 344 and
            // ends just above the description at 350.
            var row = UiKit.Row(root, "Stat" + i, 196f + i * 30f, 28f, 20f, 20f);
            UiKit.TermText(row, "Label", CharactorInfoSlot.StatTerms[i], UiTheme.Small, UiTheme.TextMuted).RectTransform.Stretch();
            var value = UiKit.Text(row, "Value", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
            value.RectTransform.Stretch();
            panel.stateValues.Add(value);
        }
        panel.textDesc = Line(root, "Desc", 19f, 20f, -350f, 580f, false);
        panel.textRaceDesc = Line(root, "RaceDesc", 19f, 20f, -400f, 580f, false);
        (panel.textDesc.Wrap, panel.textRaceDesc.Wrap) = (true, true);
        return panel;
    }

    /// <summary>Fills the identity part; false for a key without a hero template.</summary>
    public bool InitSlot(string key)
    {
        if (Sheet(key) is not { } sheet)
            return false;
        _stringKey = key;
        var record = SaveManager.instance!.GetHeroSaveStruct(key);
        textLv.Text = "Lv. " + record.lv.ToString(CultureInfo.InvariantCulture);
        Utility.SetLocalizeTerm(sheet.descTerm, textDesc);
        Utility.SetLocalizeTerm(HeroLooks.RarityTerm(sheet.heroTypeGrade), textUnitGradeType);
        textUnitGradeType.Color = art.Palette.Of(sheet.heroTypeGrade);
        // This acts on the component of the template held in unitDB, and it runs before
        // stateBaseCharactorUpgrade is read so that the numbers shown are the ones it leaves
        // there.
        sheet.UpdateCharStats(true);
        var b = sheet.stateBaseCharactorUpgrade;
        float[] values = [b.STR, b.DEX, b.CON, b.INT, b.WIS];
        for (var i = 0; i < stateValues.Count; i++)
            stateValues[i].Text = NumberText.Amount(values[i]);
        curImage.Show(key, record.enhanceGrade > 0);
        return true;
    }

    /// <summary>Fills the translated part: name, level, description and the race's name and description.</summary>
    public void UpdateInfo(string key)
    {
        if (Sheet(key) is not { } sheet)
            return;
        _stringKey = key;
        Utility.SetLocalizeTerm(sheet.unitKeyString, textName);
        textLv.Text = "Lv. " + SaveManager.instance!.GetHeroSaveStruct(key).lv.ToString(CultureInfo.InvariantCulture);
        Utility.SetLocalizeTerm(sheet.descTerm, textDesc);
        // The text form of trube completes the key, so a changed value name needs matching
        // NameRace and DescRace terms.
        Utility.SetLocalizeTerm("NameRace" + sheet.trube, textRace);
        Utility.SetLocalizeTerm("DescRace" + sheet.trube, textRaceDesc);
        Utility.SetLocalizeTerm("NameRace" + sheet.trube, raceName);
        raceImage.Color = art.Palette.Of(sheet.trube);
    }

    /// <summary>
    /// Positions count from the top left corner, so y is negative going down. The box is 1.6 times
    /// the font size high, 30.4 for size 19.
    /// </summary>
    private static Label Line(RectTransform root, string name, float size, float x, float y, float width, bool bold)
    {
        var label = UiKit.Text(root, name, "", size, UiTheme.Text, bold: bold);
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(width, size * 1.6f), new Vector2(x, y), new Vector2(0f, 1f));
        label.AutoSize = true;
        return label;
    }

    /// <summary>
    /// The null test comes first because a dictionary lookup does not accept a null key. HeroInfo
    /// is required as well, while the roster of PanelCharacterSkin asks only for HeroAbillity, so a
    /// hero listed there can still be refused here.
    /// </summary>
    private static HeroAbillity? Sheet(string? key) =>
        key is not null && LegionManager.instance!.unitDB.TryGetValue(key, out var template)
        && template.GetComponent<battle.HeroInfo>() is not null ? template.GetComponent<HeroAbillity>() : null;
}
