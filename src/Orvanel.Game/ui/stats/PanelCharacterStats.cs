using System.Globalization;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.ui.stats;

/// <summary>The player hero's stat list: the five attributes, then every stat the hero actually has.</summary>
/// <remarks>Rows are kept and reused between rebuilds, since a buy rebuilds the list while the player clicks.</remarks>
public sealed partial class PanelCharacterStats : Component
{
    /// <summary>The row template: child 0 the label, child 1 the value.</summary>
    public SceneObject? statsSlots;
    public RectTransform? statsRoot;
    public bool isBaseStatGen = true;
    public bool isBaseDefaultGen = true;
    public bool isBaseNotImportantGen = true;

    /// <summary>The yellow of the attribute names, apart from the white of the stats.</summary>
    public static readonly Color AttributeColor = new(1f, 0.92156863f, 0.015686275f, 1f);

    private static readonly string[] Attributes = ["STR", "DEX", "CON", "INT", "WIS"];

    private readonly List<SceneObject> _rows = [];

    /// <summary>One line of the list: the term naming it, the value as shown, and whether it is an attribute.</summary>
    public readonly record struct StatLine(string Term, string Value, bool IsAttribute);

    protected override void OnEnable() => UpdateSlots();

    /// <summary>Rebuilds the list from the player hero; nothing while the panel is hidden or there is no hero.</summary>
    public void UpdateSlots()
    {
        if (!SceneObject.ActiveInHierarchy || statsRoot is null || statsSlots is null || PlayerManager.CurrentSheet is not { } hero)
            return;
        var lines = Lines(hero, isBaseStatGen, isBaseDefaultGen);
        for (var i = 0; i < lines.Count; i++)
            Fill(RowAt(i), lines[i]);
        for (var i = lines.Count; i < _rows.Count; i++)
            _rows[i].SetActive(false);
    }

    /// <summary>The lines the list shows for <paramref name="hero"/>, in order.</summary>
    /// <remarks>
    /// Damage, health and magic damage always show; every other stat only when above 0, the flat ones (mana, armour,
    /// resistance) as whole numbers and the rest as percentages. The reserved stats have no name and never show.
    /// </remarks>
    public static List<StatLine> Lines(HeroAbillity hero, bool withAttributes = true, bool withStats = true)
    {
        var lines = new List<StatLine>();
        if (withAttributes)
        {
            var b = hero.stateBase;
            float[] values = [b.STR, b.DEX, b.CON, b.INT, b.WIS];
            for (var i = 0; i < Attributes.Length; i++)
                lines.Add(new StatLine(Attributes[i], NumberText.Amount(values[i]), true));
        }
        if (!withStats)
            return lines;
        var stats = hero.stateCalulated;
        for (var v = 0; v < UnitStatsNames.Count; v++)
        {
            var type = (UnitStatsType)v;
            if (UnitStatsNames.All[v].StartsWith("Dummy", StringComparison.Ordinal))
                break;
            if (Shown(type, stats) is { } value)
                lines.Add(new StatLine("Stats" + v.ToString(CultureInfo.InvariantCulture), value, false));
        }
        return lines;
    }

    private static string? Shown(UnitStatsType type, UnitStatsCalulated stats)
    {
        switch (type)
        {
            case UnitStatsType.Damage: return NumberText.Amount(stats.damage);
            case UnitStatsType.HP: return NumberText.Amount(stats.maxHP);
            case UnitStatsType.MagicDamage: return NumberText.Amount(stats.maginDmg);
        }
        var value = stats.GetValue(type);
        if (value <= 0f)
            return null;
        return type is UnitStatsType.Mana or UnitStatsType.Armor or UnitStatsType.Regist
            ? NumberText.Amount(value)
            : NumberText.Percent(value);
    }

    private SceneObject RowAt(int i)
    {
        while (_rows.Count <= i)
            _rows.Add(SceneObjects.Instantiate(statsSlots!, statsRoot!.SceneObject));
        _rows[i].SetActive(true);
        return _rows[i];
    }

    private static void Fill(SceneObject row, StatLine line)
    {
        var label = row.Children[0].GetComponent<Label>()!;
        Utility.SetLocalizeTerm(line.Term, label);
        label.Color = line.IsAttribute ? AttributeColor : UiTheme.Text;
        row.Children[1].GetComponent<Label>()!.Text = line.Value;
    }
}
